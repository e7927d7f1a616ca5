/*
 * Lets callers run unchanged where there are no notifications: requests do nothing and queries
 * answer null, though a Builder still checks its target time before it gets here.
 */
namespace Bunting.Game.Services.Notifications;

/// <summary>Notifications on a platform that has none.</summary>
public sealed class NotSupportedNotification : INativeNotification
{
    public void CancelById(int id) { }

    public void CancelAllNotifications() { }

    public void RestorePausedNotifications() { }

    public string? GetLaunchIntent() => null;

    public string? GetAllNotifications() => null;

    public void CancelObsoleteNotifications() { }

    public void InitNotification(NativeNotifications.Builder builder) { }
}
