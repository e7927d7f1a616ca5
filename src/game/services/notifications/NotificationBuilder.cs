namespace Bunting.Game.Services.Notifications;

/// <summary>
/// Schedules one reminder for a time of day tomorrow, in the device's language. A repeating one is scheduled once per
/// installation, so it must carry an id of its own.
/// </summary>
public class NotificationBuilder : Component
{
    /// <summary>The words of the reminder for a device in one language.</summary>
    public sealed class LocalizedNotify
    {
        public Languages.Language lang = Languages.Language.English;
        public string title = "";
        public string message = "";
    }

    public const string BuiltMarkPrefix = "BuildNotify_";
    const float buildDelay = 3;
    const int NoId = -1;

    public bool awakeBuild = true;

    /// <summary>The reminder's template; its fire time is set afresh at each build.</summary>
    public NativeNotifications.Builder info = new();

    /// <summary>When tomorrow it fires, in minutes after midnight: kept apart from the fire time built from it.</summary>
    public int minutesAfterMidnight;

    public LocalizedNotify[] localizedText = [];

    protected override void Awake()
    {
        if (awakeBuild && Runtime.Platform.Kind == PlatformKind.Android)
            DelayedCallHandler.Invoke(this, Build, buildDelay, realtime: false, undestroyable: true);
    }

    /// <summary>The entry for the language, else the English one, else the first; none when there are none.</summary>
    public LocalizedNotify? SelectText(Languages.Language systemLanguage) =>
        localizedText.FirstOrDefault(entry => entry.lang == systemLanguage)
        ?? localizedText.FirstOrDefault(entry => entry.lang == Languages.Language.English)
        ?? localizedText.FirstOrDefault();

    public virtual void Build()
    {
        var repeats = info.repeatRate != 0;
        if (repeats && info.id == NoId)
        {
            Log.Error($"NotificationBuilder on {Node.Name}: a repeating reminder needs an id of its own, or it is added anew at every start.");
            return;
        }
        if (repeats && Prefs.HasKey(BuiltMarkPrefix + info.id))
            return;
        if (TextOrComplain() is not { } entry)
            return;

        info.TargetTime(Runtime.Platform.Now.Date.AddDays(1).AddMinutes(minutesAfterMidnight));
        (info.title, info.message) = (entry.title, entry.message);
        info.Build();
        if (repeats)
        {
            Prefs.SetString(BuiltMarkPrefix + info.id, "1");
            NextFrameCall.SavePrefs();
        }
    }

    protected LocalizedNotify? TextOrComplain()
    {
        var entry = SelectText(Languages.GetSystemLanguage());
        if (entry is null)
            Log.Error("NotificationBuilder: localized text for not found.");
        return entry;
    }
}

/// <summary>
/// Schedules a one-off "come back" reminder seven days ahead, unless the remote switch has turned reminders off; turned
/// off, it cancels every reminder of the game and empties the schedule file.
/// </summary>
public sealed class AutonomousNotificationBuilder : NotificationBuilder
{
    public const string RemoteSwitch = "isUsedNitification";
    public const string SwitchedOffSetting = "AutonomousNotification";
    const int DaysAhead = 7;

    public static float timeForCreateNotification = NotificationInfo.CreationDelaySeconds;

    /// <summary>The schedule file, in the data folder.</summary>
    public static string filePath = "";

    public bool saveAllNotificationInfo = true;
    public bool isUsedNotification = true;

    static RemoteSettings Remote => Runtime.Platform.Phone.RemoteSettings;

    protected override void Awake()
    {
        Remote.Updated += RemoteSettingsUpdated;

        // The settings may have come before this was made; only an update that comes later cancels anything.
        isUsedNotification = Remote.GetBool(RemoteSwitch, true);
        var files = Runtime.Platform.Files;
        filePath = files.DataFolder + Path.DirectorySeparatorChar + Runtime.Platform.Identifier + "Notification.json";
        if (!files.Exists(filePath))
            files.Write(filePath, "");
        DelayedCallHandler.Invoke(this, Build, timeForCreateNotification, realtime: false, undestroyable: true);
    }

    protected override void OnDisable() => Remote.Updated -= RemoteSettingsUpdated;

    public override void Build()
    {
        if (!isUsedNotification || TextOrComplain() is not { } entry)
            return;
        InitInfo(entry, DaysAhead);
        info.Build();
    }

    public void InitInfo(LocalizedNotify localizedNotify, int day)
    {
        info.TargetTime(Runtime.Platform.Now.AddDays(day).AddSeconds(-timeForCreateNotification));
        info.repeatRate = 0;
        (info.title, info.message) = (localizedNotify.title, localizedNotify.message);
    }

    public void RemoteSettingsUpdated()
    {
        isUsedNotification = Remote.GetBool(RemoteSwitch, true);
        if (isUsedNotification)
            return;

        NativeNotifications.CancelAllNotifications();
        try
        {
            Runtime.Platform.Files.Write(filePath, JsonHelper.ToJson<NotificationInfo>([]));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error(e.Message);
        }
        Prefs.SetInt(SwitchedOffSetting, 0);
    }
}
