namespace Bunting.Engine.Platform.Phone;

/// <summary>
/// Loads and shows adverts. Every full-screen show ends with <see cref="Closed"/> or <see cref="FailedToShow"/>.
/// </summary>
public interface IAdManager
{
    /// <summary>An interstitial or rewarded advert has loaded; the interstitial interval may still hold it back.</summary>
    event Action<AdType>? Loaded;

    /// <summary>An interstitial or rewarded advert could not be loaded, and why.</summary>
    event Action<AdType, string>? FailedToLoad;

    /// <summary>The user has pressed on the full-screen advert itself.</summary>
    event Action<AdType>? Clicked;

    /// <summary>A full-screen advert has opened.</summary>
    event Action<AdImpression>? Opening;

    /// <summary>A full-screen advert could not open, and why.</summary>
    event Action<AdType, string>? FailedToShow;

    /// <summary>The rewarded advert on screen has earned its reward.</summary>
    event Action? RewardEarned;

    /// <summary>A full-screen advert has closed.</summary>
    event Action<AdType>? Closed;

    /// <summary>Whether only test adverts are served.</summary>
    bool IsTestMode { get; }

    /// <summary>Whether the mediation may show an advert when the user returns to the game.</summary>
    bool AppReturnAds { get; set; }

    /// <summary>The house advert.</summary>
    LastPageContent? LastPage { get; set; }

    /// <summary>Whether the format is being loaded at all.</summary>
    bool IsEnabled(AdType type);

    /// <summary>Starts or stops loading the format.</summary>
    void SetEnabled(AdType type, bool enabled);

    /// <summary>Whether an advert of the format can be shown now.</summary>
    bool IsReady(AdType type);

    /// <summary>Opens a full-screen advert.</summary>
    void Show(AdType type);

    /// <summary>The banner of that size.</summary>
    IBannerView GetBannerView(AdSize size);

    /// <summary>Opens the mediation's own debugger over the game.</summary>
    void OpenDebugger();
}
