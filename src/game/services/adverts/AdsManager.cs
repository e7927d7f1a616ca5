/*
 * Starts the mediation and connects it with the rest of the game. AwakeManager schedules
 * CreateManager, which adjusts the settings, works out the enabled advert types, initializes the
 * mediation and, if that succeeds, subscribes to its events and lets the banner lifecycle apply
 * its rule. From then on the handlers save the network of each reported impression, pass changes
 * of enabled types and of muting to the mediation, and hand the results of fullscreen adverts to
 * the callbacks of this class.
 */
using QRV.ADS;

namespace QRV;

/// <summary>The one way the game shows adverts. It creates the mediation's manager a few seconds after start-up.</summary>
public partial class AdsManager
{
    public const string lastNetworkPrefs = "LastActiveNetwork";

    const float StartDelaySeconds = 5;

    /// <summary>
    /// Each type that the settings allow needs an entry: CreateManager looks it up by index, and a
    /// missing one throws.
    /// </summary>
    static readonly Dictionary<AdType, AdTypeFlags> Kinds = new()
    {
        [AdType.Banner] = AdTypeFlags.Small,
        [AdType.Interstitial] = AdTypeFlags.Interstitial,
        [AdType.Rewarded] = AdTypeFlags.Rewarded,
    };

    static SafeEvent<Action<bool>>? adsEnabledEvent;

    protected AdsManager()
    {
    }

    public static event Action<bool> OnAdsEnabled { add => adsEnabledEvent += value; remove => adsEnabledEvent -= value; }

    public static event Action<AdTypeFlags> OnEnabledAdsChanged
    {
        add => AdsInterop.OnEnabledAdsChanged += value;
        remove => AdsInterop.OnEnabledAdsChanged -= value;
    }

    /// <summary>None until it has been created, and for good when that failed.</summary>
    internal static IAdManager? current { get; private set; }

    static IAdverts Mediation => Runtime.Platform.Phone.Adverts;

    static QRVDebug Channel => QRVDebug.ADS;

    public static void AwakeManager()
    {
        AwakeStatic.Done(typeof(AdsManager));
        Channel.SetEnabled(Mediation.Settings.DebugMode);
        DelayedCallHandler.DelayedCallScaled(CreateManager, StartDelaySeconds);
    }

    public static bool IsAdsEnabled() => AdsInterop.AllowAdditionalAd;

    /// <summary>
    /// Clears the enabled bits from the request and asks whether any remain. Small and Rewarded
    /// with only Small enabled leaves Rewarded, so the answer is false; None gives true.
    /// </summary>
    public static bool IsAdsEnabled(AdTypeFlags types) => (types & ~AdsInterop.enabledAds) == 0;

    public static bool IsAdsProcessing(AdType type) => current?.IsEnabled(type) == true;

    /// <summary>
    /// A disabled rewarded advert counts as ready because ShowInternal then grants the reward
    /// without one.
    /// </summary>
    public static bool IsAdReady(AdType type) => type switch
    {
        AdType.Rewarded when !IsAdsEnabled(AdTypeFlags.Rewarded) => true,
        AdType.Banner => bannerView?.IsReady == true,
        _ => current?.IsReady(type) == true,
    };

    /// <summary>The network, and the creative if known, of the last advert of that type.</summary>
    public static string GetInfoLastActiveAd(AdType type) => Prefs.GetString(lastNetworkPrefs + type, "");

    static void CreateManager()
    {
        var settings = Mediation.Settings;
        Mediation.RestartInterstitialInterval();
        settings.AnalyticsCollection = true;
        settings.InterstitialWhenVideoIsCheaper = true;
        settings.Consent = AdConsent.Denied;

        // The banner is ours to place, so the mediation must not make one of its own.
        bannerSize = settings.BannerSize == AdSize.NotChosen ? AdSize.Banner : settings.BannerSize;
        settings.BannerSize = AdSize.NotChosen;

        var allowed = settings.AllowedTypes.Aggregate(AdTypeFlags.None, (all, type) => all | Kinds[type]);
        var enabled = AdsInterop.InitAndGetAd(allowed, AdTypeFlags.None);
        current = TryInitialize(settings.AllowedTypes.Where(type => enabled.HasFlag(Kinds[type])));
        if (current is null)
            return;

        Subscribe(current);
        current.AppReturnAds = true;
        RevenueLevelAnalytics.Init();
        if (enabled != AdTypeFlags.None && !current.IsTestMode)
            LastPageAd.Init();
        // Requests made before the view existed were refused; now that it does, the lifecycle
        // applies its state, or waits if a fade is under way.
        smallBannerLifecycle.RestoreImpression();
    }

    static IAdManager? TryInitialize(IEnumerable<AdType> enabled)
    {
        try
        {
            return Mediation.Initialize(enabled, new Dictionary<string, string>
            {
                [IAdverts.LimitedDataUseExtra] = "LDU_1_1000",
                [IAdverts.AdvertiserTrackingExtra] = Mediation.Settings.Consent == AdConsent.Accepted ? "1" : "0",
            });
        }
        catch (NotSupportedException e)
        {
            Channel.Error(e.Message);
        }
        catch (Exception e)
        {
            Channel.Exception("Initialization", e);
        }
        // Either exception has been logged; null tells CreateManager to stop before it subscribes
        // to anything.
        return null;
    }

    static void Subscribe(IAdManager manager)
    {
        AdsInterop.OnEnabledAdsChanged += CallEnabledAdsChanged;
        AdsInterop.OnMuteSoundsChanged += CallMuteSoundsChanged;

        // A game that started muted has no change left to announce.
        Mediation.Settings.MutedSounds = AdsInterop.muteSounds;

        // Uses the size that CreateManager noted before it overwrote the setting.
        bannerView = manager.GetBannerView(bannerSize);
        bannerView.Impression += CallbackBannerImpression;
        bannerView.Failed += CallbackBannerFail;

        manager.Opening += CallbackSaveImpression;
        manager.RewardEarned += CallbackRewardCompleted;
        manager.FailedToShow += CallbackFail;
        manager.Closed += CallbackClosed;
    }

    static void CallbackSaveImpression(AdImpression data)
    {
        // Creative 42 of network Net is saved as "Net(42)", and without a creative as "Net". The
        // key ends in the type's name, so each type keeps its own last advert.
        var creative = string.IsNullOrEmpty(data.CreativeId) ? "" : $"({data.CreativeId})";
        Prefs.SetString(lastNetworkPrefs + data.Type, data.Network + creative);
        RevenueLevelAnalytics.Collect(data);
    }

    static void CallEnabledAdsChanged(AdTypeFlags flags)
    {
        Channel.Log($"Call Enabled Ads Changed to {flags}");
        foreach (var (type, kind) in Kinds)
            current?.SetEnabled(type, flags.HasFlag(kind));
        // Listeners run after the manager has been told, so they can already query the new state.
        adsEnabledEvent?.Invoke(AdsInterop.AllowAdditionalAd);
    }

    static void CallMuteSoundsChanged(bool mute)
    {
        Channel.Log($"Call Mute Sounds Changed to {mute}");
        Mediation.Settings.MutedSounds = mute;
    }
}
