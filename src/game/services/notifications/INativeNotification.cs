/*
 * Separates the callers in NativeNotifications from the platform: one implementation is picked at
 * first use, and a query without an answer gives null.
 */
namespace Bunting.Game.Services.Notifications;

/// <summary>Local notifications as one platform provides them.</summary>
public interface INativeNotification
{
    void CancelById(int id);

    void CancelAllNotifications();

    void RestorePausedNotifications();

    string? GetLaunchIntent();

    string? GetAllNotifications();

    void CancelObsoleteNotifications();

    void InitNotification(NativeNotifications.Builder builder);
}
