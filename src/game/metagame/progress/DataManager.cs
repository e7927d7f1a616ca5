/*
 * Keeps finish counts in the settings, first replacing a level's scene by its menu, so that adding
 * to, reading or resetting any level of a group reaches one shared count.
 */
using Additions.Extensions;
using static QRV.SceneManagement.Scenes;

namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Core;

/// <summary>Counts how often each story was finished. A story's levels count on the scene that leads to them.</summary>
public static class DataManager
{
    public const string CountOfPlayKey = "OnMapCounter";

    public static void AddCountPlayMiniGame(string scene, int count) => Counter(scene).Add(count);

    public static int GetCountPlayOnMiniGame(string scene) => Counter(scene).Value;

    public static void ResetCountPlayMiniGame(string scene) => Counter(scene).Reset();

    /// <summary>
    /// RacingLevel1 gives the key "RacingLevelMenuOnMapCounter"; a scene without a menu keeps its
    /// own name in the key.
    /// </summary>
    static StoredCounter Counter(string scene) => new((MenuOf(scene.StringToScenes())?.ToString() ?? scene) + CountOfPlayKey);

    /// <summary>
    /// The racing case compares enum values, so any scene numbered between RacingLevel1 and
    /// RacingLevel10 counts on the racing menu.
    /// </summary>
    static Scenes? MenuOf(Scenes scene) => scene switch
    {
        >= RacingLevel1 and <= RacingLevel10 => RacingLevelMenu,
        ShipRacingBeach or ShipRacingSea => ShipRacingMenu,
        TreasureHuntJungle or TreasureHuntBeach => TreasureHuntMenu,
        BrazierSecondScene => Scenes.Brazier,
        _ => null,
    };
}
