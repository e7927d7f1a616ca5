namespace Bunting.Game.Services.Notifications;

/// <summary>One entry of the saved schedule, "Notification.json": what was scheduled, and when that was done.</summary>
public sealed class NotificationInfo()
{
    /// <summary>Reminders are scheduled this long after the moment that they count from.</summary>
    public const int CreationDelaySeconds = 5;

    public string title = "";
    public long targetTime;
    public int id;
    public DayOfWeek day;
    public int hour;
    public int minute;
    public int second;
    public bool isCreated;

    public NotificationInfo(NativeNotifications.Builder builder, int id, DayOfWeek? dayOfWeek = null)
        : this()
    {
        var created = Runtime.Platform.Now.AddSeconds(-CreationDelaySeconds);
        (title, targetTime, this.id) = (builder.title, builder.targetTime, id);
        (day, hour, minute, second) = (dayOfWeek ?? created.DayOfWeek, created.Hour, created.Minute, created.Second);
    }

    public override string ToString() =>
        $"title:{title}, targetTime:{targetTime}, id:{id}, day:{day}, hour:{hour}, minute:{minute}, second:{second}, "
        + $"isCreated:{isCreated}, ";
}
