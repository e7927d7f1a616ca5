/*
 * Numbers the banner formats; a size left unset reads as zero, which is NotChosen.
 */
namespace Bunting.Engine.Platform.Phone;

/// <summary>The banner formats.</summary>
public enum AdSize
{
    NotChosen = 0,
    Banner = 1,
    AdaptiveBanner = 2,
    SmartBanner = 3,
    Leaderboard = 4,
    MediumRectangle = 5,
    AdaptiveFullWidth = 6,
    ThinBanner = 7,
}
