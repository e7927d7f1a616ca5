/*
 * Supplies the scene list for SleeplessSceneBaseOffer, whose TryShow looks the target scene up in
 * it. The enum values are turned into names once per instance.
 */
namespace QRV.SceneManagement;

/// <summary>The game's scenes in which the screen stays on.</summary>
[InitializeSceneOffer]
public sealed class SleeplessSceneOffer : SleeplessSceneBaseOffer
{
    static readonly Scenes[] Sleepless =
    [
        Scenes.Berries, Scenes.Brazier, Scenes.CongratsCakePark, Scenes.Juice, Scenes.Main, Scenes.Map, Scenes.Pinata,
        Scenes.Postcard, Scenes.Quadcopter, Scenes.BeachCocktails, Scenes.BeachFireworks, Scenes.BeachFootball, Scenes.BeachTrash,
        Scenes.CatchUp, Scenes.ChooseLocation, Scenes.Congrats_Cake, Scenes.CookingCake, Scenes.CreatingGift, Scenes.DebugScene,
        Scenes.FieldFireworks, Scenes.FieldFootball, Scenes.FindPair, Scenes.FlagDesign, Scenes.MainMenu, Scenes.MapBeach,
        Scenes.MapForest, Scenes.SandCastle, Scenes.SeaTurtles, Scenes.ChineseLanternsShip, Scenes.BrazierSecondScene,
        Scenes.ChineseLanternsForest, Scenes.JumpingOverBumps, Scenes.RateMeScene, Scenes.ShipRacingBeach, Scenes.ShipRacingMenu,
        Scenes.ShipRacingSea, Scenes.FieldMap,
    ];

    /// <summary>
    /// Scenes are compared by name, case included, so an enum member must be spelled exactly like
    /// its scene. Entering a scene that is not listed sets the timeout to SleepSeconds.
    /// </summary>
    readonly HashSet<string> slepless_scenes = [.. Sleepless.Select(scene => scene.ToString())];

    public override ICollection<string> ScenesList() => slepless_scenes;
}
