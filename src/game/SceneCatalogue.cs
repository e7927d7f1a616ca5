/*
 * Ties each scene identifier to the code that builds its scene, and hands the whole table to the
 * scene director under the identifiers' text names. Startup calls Register after the settings and
 * service definitions and before it loads the start scene, since scenes are loaded by name from
 * then on. Registering builds nothing: a scene object comes into being only when the director
 * calls back to load it. Adding a scene means adding a row here, and a row in MusicToSceneDict if
 * it should have music of its own.
 */
using Bunting.Game.Metagame.Maps.Beach;
using Bunting.Game.Metagame.Maps.Boat;
using Bunting.Game.Metagame.Maps.Forest;
using Bunting.Game.Stories.PartyBoat.Party;
using Game.MainMenu;
using Game.Scripts.Game.Stories.Childrens.Beach.SeaShipRacing;
using Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt;
using Game.Scripts.Game.Stories.Childrens.Boat.SeaBattle;
using Game.Scripts.Game.Stories.Childrens.Boat.SeagullAndHat;
using Stories.Childrens.Boat.FlagDesign;
using Game.Stories.Childrens.Boat.WaterPistols;
using Game.Scripts.Game.Stories.Childrens.ChooseLocation;
using Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap;
using Game.Scripts.Game.Stories.Childrens.Giveaways;
using Game.Stories.Childrens.Beach.Racing;
using Game.Stories.Childrens.Beach.SeaTurtles;
using Game.Stories.Childrens.Field.Clown;
using Game.Stories.CookingCake;
using Stories.Children.Field.Brazier;
using Stories.Children.Field.JumpingOverBumps;
using Stories.Children.Field.Quadcopter;
using Stories.Children.Beach.SandCastle;
using Stories.Childrens.Beach.Cocktails;
using Stories.Childrens.Beach.Trash;
using Stories.Childrens.Congrats;
using Stories.Childrens.Field.Berries;
using Stories.Childrens.Field.CarRacing;
using Stories.Childrens.Forest.BagRace;
using Stories.Childrens.Field.ConnectPoints;
using Game.Scripts.Game.RopeRace;
using Stories.Childrens.Forest.Postcard;
using Stories.Childrens.Field.Catch_up;
using Stories.Childrens.Field.CreatingGift;
using Stories.Childrens.Field.ChineseLanterns;
using Stories.Childrens.Field.Fireworks;
using Stories.Childrens.Field.Football;
using Stories.Childrens.Field.Juice;
using Stories.Childrens.Field.Pinata;
using Stories.Childrens.Forest.FindPair;

namespace Bunting.Game;

/// <summary>Every scene that can be loaded.</summary>
public static class SceneCatalogue
{
    /// <summary>
    /// The values are factories rather than instances, so each load gets a fresh object and no
    /// state in its fields carries over from an earlier visit. Several keys can share one class and
    /// differ only in the argument: FieldFootball and BeachFootball both build a FootballScene, one
    /// for the park and one for the beach, and the ten racing levels go through
    /// RacingLevelScene.Level with their number. Keep key and argument in step when copying a row,
    /// as the compiler checks neither that nor a repeated key: with this initializer syntax a later
    /// row silently replaces an earlier one.
    /// </summary>
    static readonly Dictionary<Scenes, Func<GameScene>> scenes = new()
    {
        [Scenes.InitScene] = () => new InitScene(),
        [Scenes.MainMenu] = () => new MainMenuScene(),
        [Scenes.Map] = () => new Map.VillageScene(),
        [Scenes.DebugScene] = () => new DebugScene.LauncherScene(),
        [Scenes.RateMeScene] = () => new RateMePlugin.RateMeScene(),
        [Scenes.SeagullAndHat] = () => new SeagullAndHatScene(),
        [Scenes.FlagDesign] = () => new FlagDesignScene(),
        [Scenes.SeaBattle] = () => new SeaBattleScene(),
        [Scenes.WaterPistols] = () => new WaterPistolsScene(),
        [Scenes.ChooseLocation] = () => new ChooseLocationScene(),
        [Scenes.FieldMap] = () => new FieldMapScene(),
        [Scenes.MapBeach] = () => new BeachMapScene(),
        [Scenes.MapForest] = () => new ForestMapScene(),
        [Scenes.ShipMap] = () => new ShipMapScene(),
        [Scenes.Berries] = () => new BerriesScene(),
        [Scenes.JumpingOverBumps] = () => new JumpingOverBumpsScene(),
        [Scenes.CatchUp] = () => new CatchUpScene(),
        [Scenes.Quadcopter] = () => new QuadcopterScene(),
        [Scenes.Brazier] = () => new BrazierScene(),
        [Scenes.BrazierSecondScene] = () => new FamilyMealScene(),
        [Scenes.FieldFootball] = () => new FootballScene(Location.Park),
        [Scenes.BeachFootball] = () => new FootballScene(Location.Beach),
        [Scenes.TreasureHuntMenu] = () => new TreasureHuntMenuScene(),
        [Scenes.TreasureHuntBeach] = () => new TreasureHuntScene(Trail.Beach),
        [Scenes.TreasureHuntJungle] = () => new TreasureHuntScene(Trail.Jungle),
        [Scenes.SeaTurtles] = () => new SeaTurtlesScene(),
        [Scenes.CreatingGift] = () => new CreatingGiftScene(),
        [Scenes.Pinata] = () => new PinataScene(),
        [Scenes.Juice] = () => new JuiceScene(),
        [Scenes.ConnectPoints] = () => new ConnectPointsScene(),
        [Scenes.Postcard] = () => new PostcardScene(),
        [Scenes.RopeRace] = () => new RopeRaceScene(),
        [Scenes.BagRacing] = () => new BagRacingScene(),
        [Scenes.ShipRacingSea] = () => new SeaShipRacingScene(),
        [Scenes.BeachTrash] = () => new BeachTrashScene(),
        [Scenes.ShipRacingBeach] = () => new ShipRacingBeachScene(),
        [Scenes.ShipRacingMenu] = () => new ShipRacingMenuScene(),
        [Scenes.FindPair] = () => new FindPairScene(),
        [Scenes.SandCastle] = () => new SandCastleScene(),
        [Scenes.BeachCocktails] = () => new CocktailsScene(),
        [Scenes.FieldFireworks] = () => new FireworksScene(Location.Park),
        [Scenes.BeachFireworks] = () => new FireworksScene(Location.Beach),
        [Scenes.ClownPark] = () => new ClownScene(Location.Park),
        [Scenes.ClownBeach] = () => new ClownScene(Location.Beach),
        [Scenes.ClownForest] = () => new ClownScene(Location.Forest),
        [Scenes.ClownShip] = () => new ClownScene(Location.Ship),
        [Scenes.ChineseLanternsForest] = () => new ChineseLanternsScene(Location.Forest),
        [Scenes.ChineseLanternsShip] = () => new ChineseLanternsScene(Location.Ship),
        [Scenes.CookingCake] = () => new CookingCakeScene(),
        [Scenes.GiveawaysPark] = () => new GiveawaysScene(Location.Park),
        [Scenes.GiveawaysBeach] = () => new GiveawaysScene(Location.Beach),
        [Scenes.GiveawaysForest] = () => new GiveawaysScene(Location.Forest),
        [Scenes.GiveawaysShip] = () => new GiveawaysScene(Location.Ship),
        [Scenes.CongratsCakePark] = () => new PartyScene(Location.Park),
        [Scenes.CongratsCakeBeach] = () => new PartyScene(Location.Beach),
        [Scenes.CongratsCakeForest] = () => new PartyScene(Location.Forest),
        [Scenes.CongratsCakeShip] = () => new PartyScene(Location.Ship),
        [Scenes.Congrats_Cake] = () => new BirthdayTableScene(),
        [Scenes.RacingLevelMenu] = () => new RacingLevelMenuScene(),
        [Scenes.RacingLevel1] = () => RacingLevelScene.Level(1),
        [Scenes.RacingLevel2] = () => RacingLevelScene.Level(2),
        [Scenes.RacingLevel3] = () => RacingLevelScene.Level(3),
        [Scenes.RacingLevel4] = () => RacingLevelScene.Level(4),
        [Scenes.RacingLevel5] = () => RacingLevelScene.Level(5),
        [Scenes.RacingLevel6] = () => RacingLevelScene.Level(6),
        [Scenes.RacingLevel7] = () => RacingLevelScene.Level(7),
        [Scenes.RacingLevel8] = () => RacingLevelScene.Level(8),
        [Scenes.RacingLevel9] = () => RacingLevelScene.Level(9),
        [Scenes.RacingLevel10] = () => RacingLevelScene.Level(10),
    };

    /// <summary>
    /// Computed from the table's keys on each enumeration, so it lists exactly the names that
    /// Register uses. The order is that of the dictionary, which promises none; sort the result
    /// where order matters.
    /// </summary>
    public static IEnumerable<string> Names => scenes.Keys.Select(scene => scene.ToString());

    /// <summary>
    /// Has to run before anything loads one of these scenes by name. The names are the enum
    /// members' own spelling, so renaming a member also changes the string its scene is loaded by.
    /// ProjectSettings follows such a rename for the main menu through nameof, but a name written
    /// out as text would not.
    /// </summary>
    public static void Register()
    {
        // Here name is still the enum value and turns into text only in the call below. Each turn
        // of the loop has its own create variable, so every callback keeps the factory of its own
        // row. The callback builds the scene object and at once loads it into the scene that the
        // director passes in.
        foreach (var (name, create) in scenes)
            SceneDirector.Register(name.ToString(), scene => create().Load(scene));
    }
}
