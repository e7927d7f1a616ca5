/*
 * Gives the game and the scene parts access to the small banner. Requests to show, hide or move it
 * go to smallBannerLifecycle, which decides and calls back into SetBannerActiveInternal; that
 * method raises the shown or hidden event and switches the view. The size and position getters
 * read bannerView, which is null until the mediation's manager has been created, and until then
 * they answer with defaults.
 */
using QRV.ADS.Core;

namespace QRV;

// The small banner. What is forced here holds until the next transition darkens the screen.
public partial class AdsManager
{
    static SafeEvent<Action>? bannerShownEvent;
    static SafeEvent<Action>? bannerHiddenEvent;
    static AdSize bannerSize;

    public static event Action OnBannerShown { add => bannerShownEvent += value; remove => bannerShownEvent -= value; }

    public static event Action OnBannerHidden { add => bannerHiddenEvent += value; remove => bannerHiddenEvent -= value; }

    public static BaseBannerLifecycle smallBannerLifecycle { get; internal set; } = new SmallBannerAdLifecycle(null);

    internal static IBannerView? bannerView { get; private set; }

    public static bool GetBannerVisible() => smallBannerLifecycle.IsVisible();

    public static AdSize GetAdSize() => bannerView?.Size ?? AdSize.Banner;

    public static AdPosition GetAdPos() => bannerView?.Position ?? AdPosition.BottomCenter;

    public static Vec2 GetBannerSizeInPX() => bannerView?.PixelSize ?? default;

    public static void HideSmallBanner() => smallBannerLifecycle.Hide();

    public static void ShowSmallBanner() => smallBannerLifecycle.Show();

    public static void ShowSmallBanner(AdPosition position)
    {
        // The position is stored first, so that the banner comes up there at once and not first at
        // the scene's own position.
        SetBannerPosition(position);
        ShowSmallBanner();
    }

    public static void SetBannerPosition(AdPosition position) => smallBannerLifecycle.SetPositionInternal(position);

    /// <summary>Forgets what was forced and applies the scene's own rule again.</summary>
    public static void RefreshSmallBannerForCurrentScene() => smallBannerLifecycle.RefreshForCurrentScene();

    /// <summary>
    /// Without a view even a request to show raises the hidden event. Hiding a hidden banner raises
    /// it again, so listeners must bear repeats.
    /// </summary>
    internal static void SetBannerActiveInternal(bool active)
    {
        (active && bannerView is not null ? bannerShownEvent : bannerHiddenEvent)?.Invoke();
        bannerView?.SetActive(active);
    }

    static void CallbackBannerImpression(AdImpression data)
    {
        Channel.Log("Callback Banner Ad Shown");
        CallbackSaveImpression(data);
    }

    static void CallbackBannerFail(string error) => Channel.Log($"Callback Banner Ad Failed to Show with error: {error}");
}
