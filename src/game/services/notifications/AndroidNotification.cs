/*
 * Carries every notification request to the Android plug-in through one gate, CallNative, which
 * returns at once when valid_class is false, looks up the plug-in and catches what the call
 * throws. The two queries pass the same gate by way of AskNative, so they answer null after a
 * failure. InitNotification first cancels obsolete notifications, unless a stored mark says that
 * this was done.
 */
namespace Bunting.Game.Services.Notifications;

/// <summary>Notifications through the Android plug-in. Its first failure switches them off for the rest of the run.</summary>
public sealed class AndroidNotification : INativeNotification
{
    public const string native_android_class_name = INotificationPlugin.ClassName;

    const string ObsoleteCancelledKey = "ObsoleteNotifications";

    /// <summary>
    /// Cleared when the plug-in is missing or a call throws. Nothing sets it back, so later calls
    /// return without another log entry.
    /// </summary>
    bool valid_class = true;

    public void CancelById(int id) =>
        CallNative("cancelNotificationById", plugin => plugin.CancelNotificationById(id), arguments: 2);

    public void CancelAllNotifications() => CallNative("cancelAllNotification", plugin => plugin.CancelAllNotification());

    public void RestorePausedNotifications() => CallNative("restoreNotifications", plugin => plugin.RestoreNotifications());

    public string? GetLaunchIntent() => AskNative("getLastIntentContent", plugin => plugin.GetLastIntentContent());

    public string? GetAllNotifications() =>
        AskNative("getAllSavedNotificationsString", plugin => plugin.GetAllSavedNotificationsString());

    public void CancelObsoleteNotifications() =>
        CallNative("cancelObsoleteNotifications", plugin => plugin.CancelObsoleteNotifications());

    public void InitNotification(NativeNotifications.Builder builder)
    {
        if (Prefs.GetInt(ObsoleteCancelledKey, 0) != 1)
        {
            // Stored before the cancelling, so a cancel that throws is not repeated from here at
            // the next start.
            Prefs.SetInt(ObsoleteCancelledKey, 1);
            CancelObsoleteNotifications();
        }
        // The JSON is written inside the delegate, so a failure to serialize is caught by
        // CallNative as well.
        CallNative("initNotification", plugin => plugin.InitNotification(JsonHelper.Write(builder)), arguments: 2);
    }

    string? AskNative(string method, Func<INotificationPlugin, string> query)
    {
        // Stays null when CallNative skips the query or catches its exception.
        string? answer = null;
        CallNative(method, plugin => answer = query(plugin));
        return answer;
    }

    // The count includes the activity, which the platform passes first to every method.
    void CallNative(string method, Action<INotificationPlugin> call, int arguments = 1)
    {
        if (!valid_class)
            return;
        if (Runtime.Platform.Phone.Notifications is not { } plugin)
        {
            valid_class = false;
            Log.Error($"NativeNotifications: {native_android_class_name} class not found");
            return;
        }

        try
        {
            call(plugin);
        }
        catch (Exception e)
        {
            valid_class = false;
            Log.Error($"NativeNotifications: Exeption in method {method} with {arguments} args\n");
            Log.Exception(e);
        }
    }
}
