namespace Bunting.Game.Metagame.Data;

/// <summary>What everything earns.</summary>
public static class Economy
{
    const float Share = 10;
    const int SecondsInADay = 24 * 60 * 60;

    // As many as the fullest map has, so that a birthday can fill the bar. A map never asks for more than six.
    const int StoriesOnAMap = 3;

    static readonly Scenes[] Maps = [Scenes.FieldMap, Scenes.MapBeach, Scenes.MapForest, Scenes.ShipMap];
    static readonly Scenes[] ClosingScenes = [Scenes.CookingCake, Scenes.CongratsCakeBeach, Scenes.GiveawaysBeach];

    // The variants of a story all pay under one of their names.
    static readonly Scenes[] PayingStories =
    [
        Scenes.Berries, Scenes.BeachFootball, Scenes.CreatingGift, Scenes.Quadcopter, Scenes.JumpingOverBumps, Scenes.CatchUp,
        Scenes.Pinata, Scenes.Juice, Scenes.BeachFireworks, Scenes.TreasureHuntJungle, Scenes.SandCastle, Scenes.BeachCocktails,
        Scenes.SeaTurtles, Scenes.BeachTrash, Scenes.ShipRacingBeach, Scenes.ShipRacingSea, Scenes.Brazier, Scenes.FindPair,
        Scenes.ConnectPoints, Scenes.ChineseLanternsForest, Scenes.BagRacing, Scenes.SeagullAndHat, Scenes.WaterPistols,
        Scenes.SeaBattle, Scenes.FlagDesign,
    ];

    public static void Define()
    {
        // A whole birthday: one map's decorations and stories, then the cake, the party and the gifts.
        var full = Share * (1 + StoriesOnAMap + ClosingScenes.Length);
        DataAssets.Define(GameProgressData.Path, () => new GameProgressData(
            full, MiddleProgress: full * 0.35f, HighProgress: full * 0.7f, DefaultReward: 5, MiddleReward: 8, HighReward: Share));
        DataAssets.Define(InternalCurrencyRewardsData.Path, () => new InternalCurrencyRewardsData(FullCycleReward: 150));
        DataAssets.Define(DailyRewardData.Path, () => new DailyRewardData(SecondsInADay, RewardAmount: 30));
        DataAssets.Define(DataContainer.StoryLinesFolder + "/Childrens", () => new StoryLineProgressData(
            StoryLines.Childrens,
            [.. PayingStories.Concat(Maps).Concat(ClosingScenes)
                .Select(scene => new StoryLineProgress(scene.ToString(), Share))]));
    }
}
