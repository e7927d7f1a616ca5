/*
 * Holds the table of stories and filters it down to what can be started. Story and Everywhere turn
 * each row into a name with its SceneParameters. Playable then asks SceneDirector about each scene
 * by its enum name, drops the ones it cannot load, and skips a story left with none. The query is
 * lazy, so each pass over it checks again and makes new lists; LauncherScene turns the result into
 * buttons.
 */
using static DebugScene.Locations;

namespace DebugScene;

/// <summary>What the launcher lists.</summary>
static class LauncherEntries
{
    /// <summary>
    /// Rows keep this order in Playable, and so in the launcher's grid. A story with one loadable
    /// scene starts at a tap, while several lead to a choice: if just the beach and ship scenes of
    /// a row can be loaded, its list has two entries.
    /// </summary>
    static readonly (string Name, SceneParameters[] Scenes)[] All =
    [
        Story("Main menu", (Scenes.MainMenu, NoneLocation)),
        Story("Birthday child", (Scenes.Map, NoneLocation)),
        Story("Locations", (Scenes.ChooseLocation, NoneLocation)),
        Everywhere("Maps", Scenes.FieldMap, Scenes.MapBeach, Scenes.MapForest, Scenes.ShipMap),
        Story("Cake", (Scenes.CookingCake, NoneLocation)),
        Everywhere("Party",
            Scenes.CongratsCakePark, Scenes.CongratsCakeBeach, Scenes.CongratsCakeForest, Scenes.CongratsCakeShip),
        Story("Birthday table", (Scenes.Congrats_Cake, NoneLocation)),
        Everywhere("Giveaways", Scenes.GiveawaysPark, Scenes.GiveawaysBeach, Scenes.GiveawaysForest, Scenes.GiveawaysShip),
        Story("Berries", (Scenes.Berries, Park)),
        Story("Football", (Scenes.FieldFootball, Park), (Scenes.BeachFootball, Beach)),
        Story("Gift", (Scenes.CreatingGift, Park)),
        Story("Car racing", (Scenes.RacingLevelMenu, Park)),
        Story("Quadcopter", (Scenes.Quadcopter, Park)),
        Story("Bumps", (Scenes.JumpingOverBumps, Park)),
        Story("Catch-up", (Scenes.CatchUp, Park)),
        Story("Pinata", (Scenes.Pinata, Park)),
        Story("Juice", (Scenes.Juice, Park)),
        Everywhere("Clown", Scenes.ClownPark, Scenes.ClownBeach, Scenes.ClownForest, Scenes.ClownShip),
        Story("Fireworks", (Scenes.FieldFireworks, Park), (Scenes.BeachFireworks, Beach)),
        Story("Treasure hunt", (Scenes.TreasureHuntMenu, Beach)),
        Story("Sand castle", (Scenes.SandCastle, Beach)),
        Story("Cocktails", (Scenes.BeachCocktails, Beach)),
        Story("Turtles", (Scenes.SeaTurtles, Beach)),
        Story("Beach trash", (Scenes.BeachTrash, Beach)),
        Story("Ship racing", (Scenes.ShipRacingMenu, Beach)),
        Story("Brazier", (Scenes.Brazier, Forest)),
        Story("Find a pair", (Scenes.FindPair, Forest)),
        Story("Constellations", (Scenes.ConnectPoints, Forest)),
        Story("Lanterns", (Scenes.ChineseLanternsForest, Forest), (Scenes.ChineseLanternsShip, Ship)),
        Story("Sack race", (Scenes.BagRacing, Forest)),
        Story("Postcard", (Scenes.Postcard, Forest)),
        Story("Seagull and hat", (Scenes.SeagullAndHat, Ship)),
        Story("Water pistols", (Scenes.WaterPistols, Ship)),
        Story("Sea battle", (Scenes.SeaBattle, Ship)),
        Story("Flag", (Scenes.FlagDesign, Ship)),
        Story("Rope race", (Scenes.RopeRace, Ship)),
    ];

    /// <summary>The stories of which at least one scene exists, with those scenes.</summary>
    public static IEnumerable<(string Name, List<SceneParameters> Scenes)> Playable =>
        from story in All
        let scenes = story.Scenes.Where(entry => SceneDirector.CanLoad(entry.Scene.ToString())).ToList()
        where scenes.Count > 0
        select (story.Name, scenes);

    /// <summary>
    /// Keeps the order of the pairs, which is also the order of the list that SceneButton passes
    /// on.
    /// </summary>
    static (string, SceneParameters[]) Story(string name, params (Scenes Scene, Locations Location)[] scenes) =>
        (name, [.. scenes.Select(entry => new SceneParameters(entry.Scene, entry.Location))]);

    /// <summary>
    /// Places are given by position: park, beach, forest, ship. The four scene arguments have one
    /// type, so a swapped pair still compiles but files a scene under the wrong place.
    /// </summary>
    static (string, SceneParameters[]) Everywhere(string name, Scenes park, Scenes beach, Scenes forest, Scenes ship) =>
        Story(name, (park, Park), (beach, Beach), (forest, Forest), (ship, Ship));
}
