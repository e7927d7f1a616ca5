namespace Additions.Extensions;

/// <summary>Seconds as clock texts. Parts of a second are cut off, so that no text reads 60.</summary>
public static class TimeExtensions
{
    public static string SecondsToMinutesSecondsTimeStringFormat(this float seconds) =>
        $"{(long)seconds / 60:00}:{(long)seconds % 60:00}";

    public static string SecondsToHoursMinTimeStringFormat(this float seconds) =>
        $"{(long)seconds / 3600:00}:{(long)seconds / 60 % 60:00}";

    public static string SecondsToFullTimeStringFormat(this float seconds) =>
        $"{seconds.SecondsToHoursMinTimeStringFormat()}:{(long)seconds % 60:00}";
}
