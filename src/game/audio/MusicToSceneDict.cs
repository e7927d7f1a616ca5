/*
 * Maps scenes to background music by a search through a short table. BgMusicScene asks MusicOf for
 * the current scene's clip name and compares it with the one playing, so scenes in the same row
 * share uninterrupted music. A scene in no row, such as MainMenu, gets null, and whatever plays
 * then carries on.
 */
using static QRV.SceneManagement.Scenes;

namespace Game.Scripts.Game.GameProgress.Services;

/// <summary>Which scenes share which music.</summary>
public static class MusicToSceneDict
{
    /// <summary>
    /// The first row containing the scene wins, so a scene listed twice would take the upper one.
    /// Going from MapBeach to FieldMap stays within the Map row and the music runs on, while going
    /// on to FieldFootball releases it and starts the Football clip.
    /// </summary>
    public static readonly IReadOnlyList<(string Music, Scenes[] Scenes)> BgMusicOnScene =
    [
        (MusicNames.CocktailsFireworksPinataPistols, [BeachCocktails, FieldFireworks, BeachFireworks, Pinata, WaterPistols]),
        (MusicNames.Football, [FieldFootball, BeachFootball]),
        (MusicNames.Map, [MapBeach, MapForest, FieldMap, ShipMap]),
        (MusicNames.TrashTurtlesBerriesJumpingHunt,
        [
            BeachTrash, SeaTurtles, Berries, JumpingOverBumps, TreasureHuntBeach, TreasureHuntJungle,
        ]),
        (MusicNames.Brazier, [Brazier, BrazierSecondScene]),
        (MusicNames.CarRacingQuadcopter,
        [
            Quadcopter, RacingLevel1, RacingLevel2, RacingLevel3, RacingLevel4, RacingLevel5, RacingLevel6, RacingLevel7,
            RacingLevel8, RacingLevel9, RacingLevel10, RacingLevelMenu,
        ]),
        (MusicNames.ChineseLanterns, [ChineseLanternsShip, ChineseLanternsForest]),
        (MusicNames.CongratsWithCake, [CongratsCakePark, CongratsCakeBeach, CongratsCakeForest, CongratsCakeShip]),
        (MusicNames.ConnectPoints, [ConnectPoints]),
        (MusicNames.CookingCake, [CookingCake]),
        (MusicNames.CreatingGiftSandCastleFlagDesign, [CreatingGift, SandCastle, FlagDesign]),
        (MusicNames.FindPairSeagullAndHat, [FindPair, SeagullAndHat]),
        (MusicNames.Giveaways, [GiveawaysPark, GiveawaysBeach, GiveawaysForest, GiveawaysShip]),
        (MusicNames.Juice, [Juice]),
        (MusicNames.Main, [Main]),
        (MusicNames.ChooseLocation, [ChooseLocation, Scenes.Map]),
        (MusicNames.SeaBattle, [SeaBattle]),
        (MusicNames.ShipRacingCatchUpBagRacing, [ShipRacingBeach, ShipRacingSea, CatchUp, BagRacing]),
    ];

    /// <summary>The scene's music; none for a scene that has no music of its own.</summary>
    public static string? MusicOf(Scenes scene) => BgMusicOnScene.FirstOrDefault(row => row.Scenes.Contains(scene)).Music;
}
