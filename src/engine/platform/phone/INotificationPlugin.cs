namespace Bunting.Engine.Platform.Phone;

/// <summary>The device's scheduler of local notifications, which keeps them between runs.</summary>
public interface INotificationPlugin
{
    /// <summary>The class that the device knows the plug-in by.</summary>
    const string ClassName = "com.zirodidivu.notification.Notification";

    /// <summary>
    /// Schedules a notification by its "id" and its "targetTime" in UTC milliseconds, replacing one of that id.
    /// </summary>
    void InitNotification(string json);

    /// <summary>Drops one scheduled notification.</summary>
    void CancelNotificationById(int id);

    /// <summary>Drops every scheduled notification.</summary>
    void CancelAllNotification();

    /// <summary>Drops notifications left by older versions.</summary>
    void CancelObsoleteNotifications();

    /// <summary>Schedules the saved notifications again.</summary>
    void RestoreNotifications();

    /// <summary>The saved notifications, as text for a developer.</summary>
    string GetAllSavedNotificationsString();

    /// <summary>The intent text of the notification that opened the game; empty when none did.</summary>
    string GetLastIntentContent();
}
