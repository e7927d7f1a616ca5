namespace Bunting.Engine.Platform.Phone;

/// <summary>The formats of advert.</summary>
public enum AdType
{
    Banner = 0,
    Interstitial = 1,
    Rewarded = 2,
}
