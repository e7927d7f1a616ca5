/*
 * Keys the switches and printed tags used by QRVDebugExtensions.
 */
namespace QRV;

/// <summary>The log channels.</summary>
public enum QRVDebug
{
    Game = 0,
    ADS = 1,
    Audio = 2,
    Analytics = 3,
    AssetBundles = 4,
    SceneLoader = 6,
    Localization = 7,
}
