/*
 * Counts exits from the listed scenes and holds the base class's checks back until enough have
 * gone by; the base then turns the transition aside to the scene named here. The same set decides
 * which exits count and feeds the developer menu's line.
 */
namespace RateMePlugin;

/// <summary>Asks for a rating on leaving a finished story, from the third such exit of a run on.</summary>
[InitializeSceneOffer]
public sealed class RateMeOffer : RataMeBaseOffer
{
    const int rate_us_interval = 3;

    static readonly string[] AfterEnd =
    [
        "Berries", "BrazierSecondScene", "CatchUp", "JumpingOverBumps", "Pinata", "Quadcopter", "SandCastle", "BeachTrash",
        "Juice", "FieldFireworks", "BeachFireworks", "ConnectPoints", "ShipRacingBeach", "ShipRacingSea", "FlagDesign",
        "FieldFootball", "BeachFootball", "ChineseLanternsShip", "ChineseLanternsForest", "BeachCocktails", "SeaTurtles",
        "Congrats_Cake", "FindPair", "SeaBattle", "WaterPistols", "ClownPark", "ClownBeach", "ClownForest", "ClownShip",
        "RopeRace", "SeagullAndHat", "RacingLevel1", "RacingLevel2", "RacingLevel3", "RacingLevel4", "RacingLevel5",
        "RacingLevel6", "RacingLevel7", "RacingLevel8", "RacingLevel9", "RacingLevel10", "BagRacing", "TreasureHuntBeach",
        "TreasureHuntJungle", "GiveawaysPark", "GiveawaysBeach", "GiveawaysForest", "GiveawaysShip", "CongratsCakeBeach",
        "CongratsCakeForest", "CongratsCakeShip", "CongratsCakePark",
    ];

    readonly HashSet<string> rate_me_after_end = [.. AfterEnd];

    /// <summary>
    /// Kept per instance and never reset: once it reaches 3, later calls go straight on to the base
    /// checks.
    /// </summary>
    int rate_us_counter;

    public override ICollection<string> ScenesList() => rate_me_after_end;

    public override string OfferScene() => nameof(Scenes.RateMeScene);

    /// <summary>
    /// Asking has a side effect: a listed scene counts even when the base then refuses. Leaving
    /// Pinata, Juice and Pinata again gives 1, 2, 3; the first two return false without reaching
    /// the base.
    /// </summary>
    public override bool CanBeShown(string current_scene)
    {
        if (rate_me_after_end.Contains(current_scene))
            rate_us_counter++;
        return rate_us_counter >= rate_us_interval && base.CanBeShown(current_scene);
    }
}
