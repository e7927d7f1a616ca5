/*
 * Decides by scene name whether the small banner shows and where it sits. StaticAwake creates the
 * one instance made here, and the base constructor is handed the lifecycle that was current until
 * then. Both overrides turn the name into a Scenes value first, with None for a name that matches
 * no scene.
 */
using QRV.ADS.Core;
using static QRV.SceneManagement.Scenes;

namespace QRV.ADS;

/// <summary>The game's banner rules: the scenes that have no room for one, and those that need it out of the way.</summary>
public sealed class SmallBannerLifecycle : SmallBannerAdLifecycle
{
    static readonly HashSet<Scenes> not_allowed_scenes =
    [
        RateMeScene, FieldMap, MapBeach, MapForest, ConnectPoints, RopeRace, FlagDesign, WaterPistols, BeachFootball,
        FieldFootball, ChineseLanternsShip, ChineseLanternsForest, Postcard, TreasureHuntBeach, TreasureHuntJungle, BagRacing,
        ShipRacingBeach, ShipRacingSea, CongratsCakePark, RacingLevelMenu, BrazierSecondScene, CatchUp, Scenes.DebugScene,
        GiveawaysPark, GiveawaysBeach, GiveawaysForest, CongratsCakeBeach, CongratsCakeForest, CongratsCakeShip, GiveawaysShip,
        CookingCake, BeachTrash, SeagullAndHat, SeaBattle, FindPair, ShipMap, Juice,
    ];

    public static void StaticAwake()
    {
        AwakeStatic.Done(typeof(SmallBannerLifecycle));
        _ = new SmallBannerLifecycle();
    }

    /// <summary>
    /// This is a list of exclusions: a new scene shows the banner until it is added to the set, and
    /// so does a name that falls back to None.
    /// </summary>
    protected override bool IsVisibleOnScene(string scene_name) =>
        !not_allowed_scenes.Contains(scene_name.ToEnum(None));

    /// <summary>
    /// RacingLevel3, for example, gives BottomLeft, while a scene not named here keeps the base
    /// class's position.
    /// </summary>
    protected override AdPosition GetPositionOnScene(string scene_name) => scene_name.ToEnum(None) switch
    {
        BeachTrash or CookingCake => AdPosition.TopCenter,
        Berries or SeagullAndHat => AdPosition.BottomRight,
        RacingLevel1 or RacingLevel2 or RacingLevel3 or RacingLevel4 or RacingLevel5 or RacingLevel6 or RacingLevel7
            or RacingLevel8 or RacingLevel9 or RacingLevel10 => AdPosition.BottomLeft,
        _ => base.GetPositionOnScene(scene_name),
    };
}
