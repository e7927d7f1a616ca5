/*
 * Plays an advert mediation from a script: Initialize and SetEnabled start loads, Show opens a
 * card, and Close ends the showing and loads the next advert. One object is both the mediation and
 * its single manager. Results are raised from actions passed to Later or from the card's
 * callbacks, so a caller can still subscribe after Initialize returns. Readiness is worked out
 * from the enabled formats, the script and the time since the last interstitial, not from whether
 * a load has finished. The impression count is shared with the banner.
 */
namespace Bunting.Engine.Platform.Phone;

/// <summary>
/// A mediation that serves labelled test adverts, as its script says. Like a real one, it answers in a later frame, and
/// loads the next advert of a format when the format is switched on and after each showing, and tries again a while after
/// a load that found nothing.
/// </summary>
sealed class StandInAdverts(AdvertScript script, PhoneJournal? journal) : IAdverts, IAdManager
{
    const string Network = "StandIn";
    internal const string NoFill = "NoFill";
    const int RetryMilliseconds = 15_000;
    const double RevenueOfOneAdvert = 0.01;

    readonly HashSet<AdType> enabledTypes = [];
    /// <summary>
    /// Formats with a load pending, including one that is waiting out the retry delay; Load refuses
    /// a second load for these.
    /// </summary>
    readonly HashSet<AdType> loading = [];
    StandInBanner? banner;
    /// <summary>
    /// Minus infinity makes the elapsed time infinite, so an interstitial need not wait until one
    /// has closed or the interval is restarted.
    /// </summary>
    float lastInterstitialTime = float.NegativeInfinity;
    int impressions;
    bool started;

    public event Action<AdType>? Loaded;
    public event Action<AdType, string>? FailedToLoad;
    public event Action<AdType>? Clicked;
    public event Action<AdImpression>? Opening;
    public event Action<AdType, string>? FailedToShow;
    public event Action? RewardEarned;
    public event Action<AdType>? Closed;

    public AdSettings Settings { get; } = new() { DebugMode = script.Debug, InterstitialInterval = script.InterstitialInterval };

    public string Name => "Stand-in adverts";

    public string Version => typeof(StandInAdverts).Assembly.GetName().Version?.ToString(3) ?? "";

    public int ManagerCount => 1;

    public bool IsTestMode => script.TestMode;

    public bool AppReturnAds { get; set; }

    public LastPageContent? LastPage
    {
        get;
        set => Record("lastPage", field = value);
    }

    public void RestartInterstitialInterval() => lastInterstitialTime = Clock.RealTime;

    public IAdManager Initialize(IEnumerable<AdType> enabled, IReadOnlyDictionary<string, string> extras)
    {
        // Formats switched on earlier through SetEnabled stay in the set and are loaded below too.
        enabledTypes.UnionWith(enabled);
        Record("initialize", enabledTypes, extras, Settings.Consent);
        if (script.FailToStart)
            throw new InvalidOperationException("Scripted failure");
        // Must be set before the loop, because Load does nothing until then. A scripted failure
        // leaves it false, so GetManager goes on returning null.
        started = true;
        foreach (var type in enabledTypes)
            Load(type);
        return this;
    }

    public IAdManager? GetManager(int index) => index == 0 && started ? this : null;

    public void ValidateIntegration()
    {
        Record("validateIntegration");
        var state = started ? "started" : script.FailToStart ? "failed to start" : "not started yet";
        Log.Info($"{Name} {Version} integration check: {state}; the one network, {Network}, serves {string.Join(", ", Settings.AllowedTypes)}.");
    }

    public void OpenDebugger()
    {
        Record("openDebugger");
        var formats = Settings.AllowedTypes.Select(type =>
            $"{type} {(IsEnabled(type) ? "on" : "off")}, {script.OutcomeOf(type)}, {(IsReady(type) ? "ready" : "not ready")}");
        Log.Info($"{Name} debugger: {string.Join("; ", formats)}; {impressions} shown; interstitial interval {Settings.InterstitialInterval} s.");
    }

    public bool IsEnabled(AdType type) => enabledTypes.Contains(type);

    public void SetEnabled(AdType type, bool enabled)
    {
        // Add gives false for a format that is already on, so switching it on twice starts no
        // second load.
        if (enabled && enabledTypes.Add(type))
            Load(type);
        else if (!enabled)
            enabledTypes.Remove(type);
        banner?.Refresh();
    }

    /// <summary>
    /// With an interval of 30 and a last interstitial closed at 100, the next is ready from 130.
    /// </summary>
    public bool IsReady(AdType type) =>
        IsEnabled(type)
        && script.OutcomeOf(type) != AdvertOutcome.NoFill
        && (type != AdType.Interstitial || Clock.RealTime - lastInterstitialTime >= Settings.InterstitialInterval);

    public void Show(AdType type)
    {
        Record("show", type);
        Later(() =>
        {
            // Judged here and not when Show is called, since readiness may have changed in
            // between.
            if (!Serves(type))
            {
                Record("failed", type);
                // A full-screen advert that is ready but not served can only have the outcome
                // Fail; one that is off, has no fill or is inside the interval is not ready.
                FailedToShow?.Invoke(type, IsReady(type) ? "Scripted failure" : "Not ready");
                Load(type);
                return;
            }

            TestAdvert.Card(type, earned => Close(type, earned), () => Click(type));
            Opening?.Invoke(CountImpression(type));
        });
    }

    public IBannerView GetBannerView(AdSize size) => banner ??= new StandInBanner(this, size);

    /// <summary>Runs the action in a later frame, on the main thread, whatever scene is shown by then.</summary>
    internal static async void Later(Action action, int milliseconds = 1)
    {
        await Clock.DelayAcrossScenes(milliseconds);
        Log.Guard(action);
    }

    internal bool Serves(AdType type) => IsReady(type) && script.OutcomeOf(type) == AdvertOutcome.Show;

    /// <summary>
    /// The increment runs first, so the third advert shown, banner or full-screen, carries a
    /// revenue of 0.03 and a depth of 3.
    /// </summary>
    internal AdImpression CountImpression(AdType type) =>
        new(type, Network, null, ++impressions * RevenueOfOneAdvert, impressions);

    internal void Record(string call, params object?[] arguments) => journal?.Write("adverts", call, arguments);

    /// <summary>
    /// Loads an advert of a full-screen format, which the script may have none of; one load of a format at a time. The
    /// banner loads its own.
    /// </summary>
    void Load(AdType type, int milliseconds = 1)
    {
        if (!started || type == AdType.Banner || !loading.Add(type))
            return;
        Later(() =>
        {
            // Cleared first, or the retry below would be refused as a load already pending.
            loading.Remove(type);
            // A format that is off by now ends its chain of retries without an event. One switched
            // off and on again in the meantime is served by this same load.
            if (!IsEnabled(type))
                return;
            if (script.OutcomeOf(type) != AdvertOutcome.NoFill)
            {
                Loaded?.Invoke(type);
                return;
            }
            FailedToLoad?.Invoke(type, NoFill);
            Load(type, RetryMilliseconds);
        }, milliseconds);
    }

    void Click(AdType type)
    {
        Record("clicked", type);
        Clicked?.Invoke(type);
    }

    void Close(AdType type, bool rewardEarned)
    {
        Record(rewardEarned ? "rewarded" : "closed", type);
        // The interval restarts before Closed is raised, so a handler that asks IsReady already
        // finds the next interstitial held back.
        if (type == AdType.Interstitial)
            RestartInterstitialInterval();
        if (rewardEarned)
            RewardEarned?.Invoke();
        Closed?.Invoke(type);
        Load(type);
    }
}
