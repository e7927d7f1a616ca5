/*
 * Collects the values of one notification through chained setters, which return the same builder,
 * and hands them over in Build. A fire time must be set before Build, through a delay or a target
 * time, or nothing is scheduled. Build fills in a missing id and passes the builder to the
 * implementation held by NativeNotifications. It resets nothing, so the same object can be changed
 * and built again under the same id.
 */
namespace Bunting.Game.Services.Notifications;

public static partial class NativeNotifications
{
    /// <summary>Describes one notification. Its public fields, in this order, are the JSON that the plug-in receives.</summary>
    public sealed class Builder(int id, string? title, string? message)
    {
        public int id = id;
        public string title = title ?? "";
        public string message = message ?? "";

        /// <summary>Milliseconds since 1970 in UTC; 0 until it is set.</summary>
        public long targetTime;

        /// <summary>Milliseconds; 0 fires once.</summary>
        public long repeatRate;
        public string intentInfo = "";
        public int sound = 1;
        public int visibleIcon = 1;
        public string url = "";
        public string backgroundName = defaultBackgroundName;
        public string smallIconName = defaultSmallIconName;
        public string styleName = defaultStyleName;

        const int NoId = -1;
        const int FirstDrawnId = 50;
        const int DrawnIdLimit = 1500;
        const int DaysInWeek = 7;

        /// <summary>
        /// Leaves the id at NoId until Build draws one, whereas the constructor with only a title
        /// and a message draws it at once.
        /// </summary>
        public Builder()
            : this(NoId, "", "")
        {
        }

        public Builder(string? title, string? message)
            : this(DrawId(), title, message)
        {
        }

        /// <summary>
        /// Counts from the moment of this call, not from Build, so a builder kept for later needs
        /// its delay set again.
        /// </summary>
        public Builder DelayMillis(long ms) =>
            Set(ref targetTime, Runtime.Platform.WallClock.GetUtcNow().ToUnixTimeMilliseconds() + ms);

        public Builder DelaySeconds(long seconds) => DelayMillis(seconds * TimeSpan.MillisecondsPerSecond);

        /// <summary>A time that is not UTC is read in the zone of the platform's clock.</summary>
        public Builder TargetTime(DateTime dateTime)
        {
            var zone = dateTime.Kind == DateTimeKind.Utc ? TimeZoneInfo.Utc : Runtime.Platform.WallClock.LocalTimeZone;
            // DateTimeOffset rejects an offset that contradicts the Kind, so the Kind is dropped
            // once it has chosen the zone. For example, 12:00 in a zone at UTC+2 becomes 10:00
            // UTC.
            var reading = DateTime.SpecifyKind(dateTime, DateTimeKind.Unspecified);
            return Set(ref targetTime, new DateTimeOffset(reading, zone.GetUtcOffset(reading)).ToUnixTimeMilliseconds());
        }

        /// <summary>A minute past that local time on the next such weekday, which is today on that weekday.</summary>
        public Builder TargetTime(DayOfWeek dayOfWeek, int hours, int minutes)
        {
            var today = Runtime.Platform.Now.Date;
            // Adding 7 before the remainder keeps the result between 0 and 6: from Friday (5) to
            // Tuesday (2) it is (2 - 5 + 7) % 7 = 4 days.
            var days = (dayOfWeek - today.DayOfWeek + DaysInWeek) % DaysInWeek;
            // TimeSpan carries the added minute over, so 23:59 becomes midnight at the start of
            // the following day.
            return TargetTime(today + new TimeSpan(days, hours, minutes + 1, 0));
        }

        public Builder RepeatMillis(long ms) => Set(ref repeatRate, ms);

        public Builder RepeatSeconds(long seconds) => RepeatMillis(seconds * TimeSpan.MillisecondsPerSecond);

        /// <summary>
        /// The constant is a long, so the product is not cut to an int: 30 days are 2,592,000,000
        /// milliseconds.
        /// </summary>
        public Builder RepeatDays(int days) => RepeatMillis(days * TimeSpan.MillisecondsPerDay);

        public Builder OpenIntent(string? text) => Set(ref intentInfo, text ?? "");

        public Builder OpenUrl(string? address) => Set(ref url, address ?? "");

        public Builder Sound(bool on) => Set(ref sound, on ? 1 : 0);

        public Builder VisibleIcon(bool on) => Set(ref visibleIcon, on ? 1 : 0);

        public Builder Background(string? name) => Set(ref backgroundName, name ?? "");

        public Builder SmallIcon(string? name) => Set(ref smallIconName, name ?? "");

        public Builder StyleType(string? name) => Set(ref styleName, name ?? "");

        /// <summary>Numbered styles are gone: this changes nothing.</summary>
        public Builder StyleType(int number) => this;

        public void Build()
        {
            if (targetTime == 0)
            {
                Log.Error("NativeNotifications: Unable to build a notification without target time.");
                return;
            }

            // The drawn id stays in the builder, which keeps it for a later Build.
            if (id == NoId)
                id = DrawId();
            instance.InitNotification(this);
            if (Runtime.Platform.IsDevelopmentBuild)
            {
                // Tells what was handed over, not that it was accepted: the Android implementation
                // swallows its failures, and this is logged all the same.
                Log.Info($"Build NativeNotification Id: {id}\nMsg: {title} | {message}\nTime: {targetTime} Repeat: {repeatRate}"
                    + $"\nStyle: {styleName}\nBackground: {backgroundName}\nSmall Icon: {smallIconName}\nIcon: {visibleIcon}"
                    + $"\nTarget URL: {url}");
            }
        }

        static int DrawId() => Rng.Range(FirstDrawnId, DrawnIdLimit);

        Builder Set<T>(ref T member, T value)
        {
            member = value;
            return this;
        }
    }
}
