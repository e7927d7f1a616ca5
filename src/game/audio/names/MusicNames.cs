/*
 * Gives the music tracks short constants in place of their long clip names. Several values join
 * the names of more than one activity, so one constant serves them all, and changing its value
 * changes the music for each of them.
 */
namespace Game.Scripts.Game.GameProgress.AssetManagement;

/// <summary>The clip names of the background music.</summary>
public static class MusicNames
{
    public const string CocktailsFireworksPinataPistols = "BGM_BeachCocktails_BeachFireworks_Pinata_WaterPistols";
    public const string Football = "BGM_BeachFootball_FieldFootball";
    /// <summary>
    /// One track covers four maps; the choice of a location has a separate one, ChooseLocation,
    /// whose value also contains "Map".
    /// </summary>
    public const string Map = "BGM_BeachMap_ForestMap_FieldMap_ShipMap";
    public const string TrashTurtlesBerriesJumpingHunt = "BGM_BeachTrash_SeaTurtles_Berries_JumpingOverDumps_TreasureHunt";
    public const string Brazier = "BGM_Brazier";
    public const string CarRacingQuadcopter = "BGM_CarRacing_Quadcopter";
    public const string ChineseLanterns = "BGM_ChineseLanterns";
    public const string CongratsWithCake = "BGM_CongratsWithCake";
    public const string ConnectPoints = "BGM_ConnectPoints";
    public const string CookingCake = "BGM_CookingCake";
    public const string CreatingGiftSandCastleFlagDesign = "BGM_CreatingGift_SandCastle_FlagDesign";
    public const string FindPairSeagullAndHat = "BGM_FindPair_SeagullAndHat";
    public const string Giveaways = "BGM_Giveaways";
    public const string Juice = "BGM_Juice";
    public const string Main = "BGM_Main";
    public const string ChooseLocation = "BGM_Map_ChooseLocation";
    public const string SeaBattle = "BGM_SeaBattle";
    public const string ShipRacingCatchUpBagRacing = "BGM_ShipRacingBeach_ShipRacingSea_CatchUp_BagRacing";
}
