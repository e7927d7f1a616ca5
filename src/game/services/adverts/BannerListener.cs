namespace QRV.ADS.Core;

/// <summary>The base of scene parts that make room for the banner.</summary>
public abstract class BannerListener : Component
{
    /// <summary>The point of the screen, in fractions from its bottom left, that a banner at the position touches.</summary>
    public static Vec2 GetAnchor(AdPosition position) => position.ScreenAnchor();

    /// <summary>Told the banner's size in pixels, which is zero while it is hidden, and its anchor.</summary>
    protected virtual void BannerUpdated(Vec2 sz, Vec2 anchor)
    {
    }

    protected override void OnEnable()
    {
        UpdateBannerPanel();
        AdsManager.OnAdsEnabled += OnAdsEnabled;
        AdsManager.OnBannerHidden += UpdateBannerPanel;
        AdsManager.OnBannerShown += UpdateBannerPanel;
    }

    protected override void OnDisable()
    {
        AdsManager.OnAdsEnabled -= OnAdsEnabled;
        AdsManager.OnBannerHidden -= UpdateBannerPanel;
        AdsManager.OnBannerShown -= UpdateBannerPanel;
    }

    void OnAdsEnabled(bool enabled) => UpdateBannerPanel();

    void UpdateBannerPanel()
    {
        if (AdsManager.GetBannerVisible())
            BannerUpdated(AdsManager.GetBannerSizeInPX(), GetAnchor(AdsManager.GetAdPos()));
        else
            BannerUpdated(default, GetAnchor(AdPosition.BottomCenter));
    }
}
