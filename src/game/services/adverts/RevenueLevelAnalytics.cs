using QRV.Services;

namespace QRV.ADS;

/// <summary>
/// Sends one event, once per installation, for each remotely defined level that the player's advert history passes.
/// </summary>
public static class RevenueLevelAnalytics
{
    const string SentPrefix = "qrvAdsAnalytic";

    // The levels not yet passed in this run, largest first.
    static List<(string Name, double Threshold)> config = [];

    static bool MeasuresRevenue => Runtime.Platform.Kind == PlatformKind.IOS;

    public static void Init() => RemoteConfig.Update(OnRemoteConfigUpdated);

    public static string GetRevenueLevelKey() => MeasuresRevenue ? "Revenue" : "Depth";

    /// <summary>One impression reports one level at most: the highest that it has reached.</summary>
    public static void Collect(AdImpression meta)
    {
        var measure = MeasuresRevenue ? meta.LifetimeRevenue : meta.Depth;
        var index = config.FindIndex(level => level.Threshold <= measure);
        if (index < 0)
            return;

        var name = config[index].Name;
        config.RemoveAt(index);
        if (Prefs.GetInt(SentPrefix + name, 0) == 0)
        {
            Prefs.SetInt(SentPrefix + name, 1);
            AnalyticsManager.Log(name, new Dictionary<string, object> { ["value"] = meta.LifetimeRevenue, ["currency"] = "USD" });
        }
    }

    static void OnRemoteConfigUpdated()
    {
        if (RemoteConfig.GetDictionary($"QRVAds{GetRevenueLevelKey()}Level") is not { } levels)
            return;
        config =
        [
            .. levels.Where(level => level.Value is long or double)
                .Select(level => (level.Key, Threshold: Convert.ToDouble(level.Value)))
                .OrderByDescending(level => level.Threshold),
        ];
    }
}
