using Bunting.Game.Metagame.Maps.Beach;
using Bunting.Game.Metagame.Maps.Forest;
using Bunting.Game.Metagame.Maps.Boat;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap;

namespace Bunting.Game.Metagame.Data;

/// <summary>What everything earns.</summary>
public static class Economy
{
    const float Share = 10;
    const int SecondsInADay = 24 * 60 * 60;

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

    // What a map's button leads to that pays under another name: a menu pays for what it opens.
    static readonly Dictionary<Scenes, Scenes[]> PaysFor = new()
    {
        [Scenes.FieldFootball] = [Scenes.BeachFootball],
        [Scenes.FieldFireworks] = [Scenes.BeachFireworks],
        [Scenes.TreasureHuntMenu] = [Scenes.TreasureHuntJungle],
        [Scenes.ShipRacingMenu] = [Scenes.ShipRacingBeach, Scenes.ShipRacingSea],
        [Scenes.ChineseLanternsShip] = [Scenes.ChineseLanternsForest],
    };

    static readonly Dictionary<Scenes, Scenes[]> MapStories = new()
    {
        [Scenes.FieldMap] = FieldMapScene.Stories,
        [Scenes.MapBeach] = BeachMapScene.Stories,
        [Scenes.MapForest] = ForestMapScene.Stories,
        [Scenes.ShipMap] = ShipMapScene.Stories,
    };

    /// <summary>
    /// The most that a birthday on this map can earn: the map's decorations, each story it offers once, then the cake, the
    /// party and the gifts.
    /// </summary>
    public static float WholeBirthday(Scenes map) =>
        Share * (1 + MapStories[map].SelectMany(SharesOf).Distinct().Count() + ClosingScenes.Length);

    public static void Define()
    {
        // The fullest map fills the bar, and a birthday on the smallest still reaches the highest level.
        var full = Maps.Max(WholeBirthday);
        var high = Maps.Min(WholeBirthday);
        DataAssets.Define(GameProgressData.Path, () => new GameProgressData(
            full, MiddleProgress: high / 2, HighProgress: high, DefaultReward: 5, MiddleReward: 8, HighReward: Share));
        DataAssets.Define(InternalCurrencyRewardsData.Path, () => new InternalCurrencyRewardsData(FullCycleReward: 150));
        DataAssets.Define(DailyRewardData.Path, () => new DailyRewardData(SecondsInADay, RewardAmount: 30));
        DataAssets.Define(DataContainer.StoryLinesFolder + "/Childrens", () => new StoryLineProgressData(
            StoryLines.Childrens,
            [.. PayingStories.Concat(Maps).Concat(ClosingScenes)
                .Select(scene => new StoryLineProgress(scene.ToString(), Share))]));
    }

    static IEnumerable<Scenes> SharesOf(Scenes story) =>
        PaysFor.TryGetValue(story, out var shares) ? shares : PayingStories.Where(paying => paying == story);
}
