namespace Bunting.Engine.Platform.Phone;

/// <summary>The mediation's project settings and its run-time switches.</summary>
public sealed class AdSettings
{
    /// <summary>The formats that the project may use.</summary>
    public IReadOnlyList<AdType> AllowedTypes { get; init; } = [AdType.Banner, AdType.Interstitial, AdType.Rewarded];

    /// <summary>The format of the banner that the mediation makes by itself, if any.</summary>
    public AdSize BannerSize { get; set; }

    /// <summary>The least seconds from one interstitial to the next.</summary>
    public int InterstitialInterval { get; set; }

    /// <summary>Whether the mediation and the game log what adverts do.</summary>
    public bool DebugMode { get; set; }

    /// <summary>Whether the mediation may collect its own analytics.</summary>
    public bool AnalyticsCollection { get; set; }

    /// <summary>Whether an interstitial may stand in for a rewarded video that earns less.</summary>
    public bool InterstitialWhenVideoIsCheaper { get; set; }

    /// <summary>Whom the adverts are told they are for.</summary>
    public AdAudience Audience { get; set; } = AdAudience.Children;

    /// <summary>The seconds between the banner's new adverts; 0 leaves it to the mediation.</summary>
    public int BannerRefreshInterval { get; set; }

    /// <summary>The user's answer about personalised adverts.</summary>
    public AdConsent Consent { get; set; }

    /// <summary>Whether adverts play without sound.</summary>
    public bool MutedSounds { get; set; }
}
