/*
 * Keeps calls with the obsolete signatures working by forwarding them to the methods inherited
 * from AdsManager. The network name, the ignored object and the delay flag are accepted but
 * dropped, so their values change nothing; type and position are passed on.
 */
namespace QRV;

/// <summary>The advert facade under its obsolete name.</summary>
[Obsolete("Use AdsManager.")]
public sealed class ManagerGoogle : AdsManager
{
    public static bool Show(AdType type, string? network) => Show(type);

    public static bool IsAdmobEnabled() => IsAdsEnabled();

    public static void HideSmallBanner(object? ignored) => HideSmallBanner();

    public static void ShowSmallBanner(object? ignored, AdPosition position) => ShowSmallBanner(position);

    public static bool ShowInterstitial(object? ignored, bool ignore_delay) => ShowInterstitial(false);

    public static void ShowFullscreenBanner(object? ignored, bool ignore_delay) => ShowInterstitial();

    public static bool ShowRewardedVideoAd(object? ignored, bool ignore_delay) => ShowRewardedVideoAd(false);
}
