/*
 * Gives the game one static entry to notifications. The plain calls go straight to the
 * implementation held by instance, while Notify fills a Builder whose Build ends at that same
 * instance. Two hidden menu hooks add a test button and print the saved notifications.
 */
using System.Text;

namespace Bunting.Game.Services.Notifications;

/// <summary>Local notifications, which the device shows at their time even when the game is closed.</summary>
public static partial class NativeNotifications
{
    public const string defaultBackgroundName = "qrv_style_1";
    public const string defaultSmallIconName = "ic_notify_small_gamepad";
    public const string defaultStyleName = "qrv_notification_default";

    /// <summary>
    /// Lies above the limit of 1500 for drawn ids, so the test does not share an id with a drawn
    /// one.
    /// </summary>
    const int TestId = 10020;
    const int TestDelayMilliseconds = 10000;

    /// <summary>
    /// Created at first use and then kept. On Android this matters, because the object itself
    /// remembers that the plug-in failed; a new one for each call would try the plug-in again.
    /// </summary>
    public static INativeNotification instance =>
        field ??= Runtime.Platform.Kind == PlatformKind.Android ? new AndroidNotification() : new NotSupportedNotification();

    public static void CancelById(int id) => instance.CancelById(id);

    public static void CancelAllNotifications() => instance.CancelAllNotifications();

    public static void RestorePausedNotifications() => instance.RestorePausedNotifications();

    public static void CancelObsoleteNotifications() => instance.CancelObsoleteNotifications();

    public static string? GetLaunchIntent() => instance.GetLaunchIntent();

    public static string? GetAllNotifications() => instance.GetAllNotifications();

    /// <summary>Schedules one notification; both times are in milliseconds, and the device decides about vibrating.</summary>
    public static void Notify(
        string title, string message, long delay, long repeatRate = 0, string intentInfo = "", bool sound = true,
        bool vibrate = true, string url = "", string backgroundName = defaultBackgroundName) =>
        new Builder(title, message).DelayMillis(delay).RepeatMillis(repeatRate).OpenIntent(intentInfo).Sound(sound)
            .OpenUrl(url).Background(backgroundName).Build();

    /// <summary>Quits, so that the notification is seen arriving with the game closed.</summary>
    public static void CreateTestNotificationAndQuit()
    {
        // Must come before the quit, which leaves ten seconds from here for the game to close.
        new Builder(TestId, "Test Title", "Test message").DelayMillis(TestDelayMilliseconds).Build();
        Runtime.RequestQuit();
    }

    [HiddenMenuExtension(HiddenMenuExtension.Utility)]
    static void AddTestButtonToHiddenMenu(UiRect parent) =>
        CanvasConstructor.AddButton(parent, "Test Push", CreateTestNotificationAndQuit);

    /// <summary>
    /// A null answer, as on a platform without notifications, adds just a line break.
    /// </summary>
    [HiddenMenuExtension(HiddenMenuExtension.BuildInfo)]
    static void AddActiveNotificationInfoToHiddenMenu(StringBuilder info) => info.AppendLine(GetAllNotifications());
}
