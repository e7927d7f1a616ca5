/*
 * Lets callers of the obsolete signatures run on the current operations, and answers questions
 * about the interstitial interval with fixed values.
 */
namespace QRV;

// Obsolete forms. The delays, sizes and switches that they take are the mediation's business, and are ignored.
public partial class AdsManager
{
    const string IntervalIsNotOurs = "The mediation keeps the interval between interstitials.";

    [Obsolete("Use IsAdReady.")]
    public static bool IsInterstitialReady() => IsAdReady(AdType.Interstitial);

    [Obsolete("Use IsAdReady.")]
    public static bool IsRewardedReady() => IsAdReady(AdType.Rewarded);

    [Obsolete("Use SetBannerPosition.")]
    public static void RefreshSmallBanner(AdPosition position, AdSize size) => SetBannerPosition(position);

    /// <summary>
    /// Unlike the form without a parameter this returns whether an advert is up; when it is false
    /// the close still follows in the next frame.
    /// </summary>
    [Obsolete("Use ShowInterstitial().")]
    public static bool ShowInterstitial(bool ignore_delay) => ShowOrClose(AdType.Interstitial, CallbackInterstitialClosed);

    [Obsolete("Use ShowRewardedVideoAd().")]
    public static bool ShowRewardedVideoAd(bool ignore_delay) => ShowRewardedVideoAd();

    [Obsolete("Use ShowRewardedAd.")]
    public static bool TryShowRewardedVideoAd(Action? successful, Action? fail, bool successOnDisabled, bool not_used) =>
        TryShowRewarded(successful, fail);

    [Obsolete("Use ShowRewardedAd.")]
    public static bool ShowRewardedElseInterAd(Action? successful, Action? fail, bool successOnDisabled) =>
        TryShowRewarded(successful, fail);

    /// <summary>
    /// A fullscreen type goes straight to ShowInternal, so a false result queues no close and the
    /// caller must not wait for one. A banner request returns true whether or not the banner can
    /// show.
    /// </summary>
    [Obsolete("Use the show operation of the advert's type.")]
    public static bool Show(AdType type)
    {
        if (type != AdType.Banner)
            return ShowInternal(type, current);
        ShowSmallBanner();
        return true;
    }

    [Obsolete(IntervalIsNotOurs)]
    public static bool IsInterDelayPassed() => true;

    [Obsolete(IntervalIsNotOurs)]
    public static float GetInterDelayLeft() => 0;

    /// <summary>
    /// Does nothing, so calling it leaves the mediation's interval as it was.
    /// </summary>
    [Obsolete(IntervalIsNotOurs)]
    public static void SetInterDelayDone()
    {
    }
}
