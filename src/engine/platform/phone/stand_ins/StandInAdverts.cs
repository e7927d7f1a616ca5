namespace Bunting.Engine.Platform.Phone;

/// <summary>
/// A mediation that serves labelled test adverts, as its script says. Like a real one, it answers in a later frame.
/// </summary>
sealed class StandInAdverts(AdvertScript script, PhoneJournal? journal) : IAdverts, IAdManager
{
    const string Network = "StandIn";
    const double RevenueOfOneAdvert = 0.01;

    readonly HashSet<AdType> enabledTypes = [];
    StandInBanner? banner;
    float lastInterstitialTime = float.NegativeInfinity;
    int impressions;

    public event Action<AdImpression>? Opening;
    public event Action<AdType, string>? FailedToShow;
    public event Action? RewardEarned;
    public event Action<AdType>? Closed;

    public AdSettings Settings { get; } = new() { DebugMode = script.Debug, InterstitialInterval = script.InterstitialInterval };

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
        enabledTypes.UnionWith(enabled);
        Record("initialize", enabledTypes, extras, Settings.Consent);
        return script.FailToStart ? throw new InvalidOperationException("Scripted failure") : this;
    }

    public bool IsEnabled(AdType type) => enabledTypes.Contains(type);

    public void SetEnabled(AdType type, bool enabled)
    {
        if (enabled)
            enabledTypes.Add(type);
        else
            enabledTypes.Remove(type);
        banner?.Refresh();
    }

    public bool IsReady(AdType type) =>
        IsEnabled(type)
        && script.OutcomeOf(type) != AdvertOutcome.NoFill
        && (type != AdType.Interstitial || Clock.RealTime - lastInterstitialTime >= Settings.InterstitialInterval);

    public void Show(AdType type)
    {
        Record("show", type);
        Later(() =>
        {
            if (!Serves(type))
            {
                Record("failed", type);
                FailedToShow?.Invoke(type, IsReady(type) ? "Scripted failure" : "Not ready");
                return;
            }

            TestAdvert.Card(type, earned => Close(type, earned));
            Opening?.Invoke(CountImpression(type));
        });
    }

    public IBannerView GetBannerView(AdSize size) => banner ??= new StandInBanner(this, size);

    /// <summary>Runs the action in a later frame, on the main thread, whatever scene is shown by then.</summary>
    internal static async void Later(Action action)
    {
        await Clock.DelayAcrossScenes(1);
        Log.Guard(action);
    }

    internal bool Serves(AdType type) => IsReady(type) && script.OutcomeOf(type) == AdvertOutcome.Show;

    internal AdImpression CountImpression(AdType type) =>
        new(type, Network, null, ++impressions * RevenueOfOneAdvert, impressions);

    internal void Record(string call, params object?[] arguments) => journal?.Write("adverts", call, arguments);

    void Close(AdType type, bool rewardEarned)
    {
        Record(rewardEarned ? "rewarded" : "closed", type);
        if (type == AdType.Interstitial)
            RestartInterstitialInterval();
        if (rewardEarned)
            RewardEarned?.Invoke();
        Closed?.Invoke(type);
    }
}
