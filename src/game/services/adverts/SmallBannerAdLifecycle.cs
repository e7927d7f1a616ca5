namespace QRV.ADS.Core;

/// <summary>The framework's banner rule: at the bottom centre of every scene.</summary>
public class SmallBannerAdLifecycle(BaseBannerLifecycle? prevBehaviour) : BaseBannerLifecycle(prevBehaviour)
{
    /// <summary>Replaces the facade's current lifecycle.</summary>
    public SmallBannerAdLifecycle()
        : this(AdsManager.smallBannerLifecycle)
    {
    }
}
