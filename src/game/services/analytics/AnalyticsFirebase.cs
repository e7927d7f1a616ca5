/*
 * Subscribe hooks Log to the analytics facade's event and decides whether this run reports screen
 * views. Log then cuts the event name to its limit and sends either a plain event or, for
 * LogScreen with fields, a screen view if collectScreenView allows it. That flag is set again
 * whenever the remote settings update.
 */
namespace QRV.AnalyticsLog;

/// <summary>
/// The back end of the analytics facade. It passes events to the phone's service, and screen views in a share of runs.
/// </summary>
public static class AnalyticsFirebase
{
    // The first letter is Cyrillic.
    const string ReduceFactorKey = "СuttingScreenViewEvent";
    const int screenViewReduceFactor = 10;
    const int LongestText = 100;

    static bool collectScreenView = true;

    public static void Subscribe()
    {
        Bunting.Engine.Diagnostics.Log.Info("The analytics service module is initialising.");
        // Removing the handler first keeps a repeated Subscribe from sending each event twice.
        AnalyticsManager.OnLogEvent -= Log;
        AnalyticsManager.OnLogEvent += Log;
        RefreshCollectScreenViewEvent();
        Runtime.Platform.Phone.RemoteSettings.Updated += RefreshCollectScreenViewEvent;
    }

    static void RefreshCollectScreenViewEvent()
    {
        // Without a remote value the factor is 10; a value of 1 or less turns sampling off, so
        // screen views are always sent.
        var runs = Runtime.Platform.Phone.RemoteSettings.GetInt(ReduceFactorKey, screenViewReduceFactor);
        collectScreenView = runs <= 1 || Rng.Range(0, runs) == 0;
    }

    static void Log(string eventName, Dictionary<string, object>? fields)
    {
        // Failures are logged and go no further, so analytics cannot break the code that raised
        // the event.
        try
        {
            var name = Cut(eventName, AnalyticsManager.event_name_limit);
            if (fields is null or { Count: 0 } || name != nameof(AnalyticsEvents.LogScreen))
                Runtime.Platform.Phone.Analytics?.LogEvent(name, [.. fields?.Select(GetParameter) ?? []]);
            else if (collectScreenView)
                LogScreenView(fields);
        }
        catch (Exception e)
        {
            Bunting.Engine.Diagnostics.Log.Exception(e);
        }
    }

    /// <summary>
    /// The default field becomes the screen name and is left out of the remaining parameters. It
    /// must be present: the lookup throws without it, and Log then records the error instead of
    /// sending the view.
    /// </summary>
    static void LogScreenView(Dictionary<string, object> fields) => Runtime.Platform.Phone.Analytics?.LogEvent(
        IAnalytics.ScreenViewEvent,
        [
            (IAnalytics.ScreenClassParameter, "game.scene"),
            (IAnalytics.ScreenNameParameter, $"{fields[AnalyticsManager.default_field_name]}"),
            .. fields.Where(field => field.Key != AnalyticsManager.default_field_name).Select(GetParameter),
        ]);

    /// <summary>
    /// Reduces values to long, double or text: null becomes 0, 1.5f becomes the double 1.5, and
    /// true becomes the text "True". Text is trimmed before it is cut, so outer spaces do not use
    /// up the 100 characters.
    /// </summary>
    static (string, object) GetParameter(KeyValuePair<string, object> item) => (item.Key, item.Value switch
    {
        null => 0L,
        int or long => (long)Convert.ToInt32(item.Value),
        float or double => Convert.ToDouble(item.Value),
        _ => (object)Cut($"{item.Value}".Trim(), LongestText),
    });

    static string Cut(string text, int length) => text.Length > length ? text[..length] : text;
}
