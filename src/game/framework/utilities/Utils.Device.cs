using System.Globalization;

namespace QRV;

// The device, and points in time kept in the settings.
public static partial class Utils
{
    const string UidPref = "UID";

    // A stored time is a count of UTC ticks in its low 62 bits, with the top bit set to mark a local time.
    const long TicksCeiling = 1L << 62;
    const long LocalTimeMark = long.MinValue;

    public static PlatformKind GetTargetPlatform() => Runtime.Platform.Kind;

    public static string GetApplicationBundle() => Runtime.Platform.Identifier;

    public static string GetUID()
    {
        if (!Prefs.HasKey(UidPref))
        {
            Prefs.SetString(UidPref, NewRandomId().ToString());
            NextFrameCall.SavePrefs();
        }

        return Prefs.GetString(UidPref);
    }

    public static void SetCurrentTimeToPref(string prefKey)
    {
        var stored = Runtime.Platform.WallClock.GetUtcNow().UtcTicks | LocalTimeMark;
        Prefs.SetString(prefKey, stored.ToString(CultureInfo.InvariantCulture));
        NextFrameCall.SavePrefs();
    }

    public static bool HasTimePassed(string prefKey, int days, bool defVal = true) =>
        HasTimePassed(prefKey, TimeSpan.FromDays(days), defVal);

    /// <summary>
    /// Whether the stored time lies further back than the delay; <paramref name="defVal"/> when none can be read. One later
    /// than now, left by a clock that went back, is taken for now.
    /// </summary>
    public static bool HasTimePassed(string prefKey, TimeSpan delay, bool defVal = true)
    {
        if (TryGetLocalTicks(prefKey) is not { } ticks)
            return defVal;

        var elapsed = Runtime.Platform.Now.Ticks - ticks;
        if (elapsed < 0)
        {
            SetCurrentTimeToPref(prefKey);
            elapsed = 0;
        }
        return elapsed > delay.Ticks;
    }

    static Guid NewRandomId()
    {
        var bytes = Enumerable.Range(0, 16).Select(_ => (byte)Rng.Range(0, 256)).ToArray();

        // The bits that mark a UUID as version 4, the random kind.
        bytes[6] = (byte)(bytes[6] & 0x0F | 0x40);
        bytes[8] = (byte)(bytes[8] & 0x3F | 0x80);
        return new Guid(bytes, bigEndian: true);
    }

    static long? TryGetLocalTicks(string prefKey)
    {
        if (!long.TryParse(Prefs.GetString(prefKey), CultureInfo.InvariantCulture, out var stored))
            return null;

        var isLocal = stored < 0;
        var ticks = stored & (TicksCeiling - 1);
        if (isLocal && ticks > TicksCeiling - TimeSpan.TicksPerDay)
        {
            // The first hours of the calendar east of the meridian, whose UTC ticks are negative.
            return ticks - TicksCeiling;
        }

        if (ticks > DateTime.MaxValue.Ticks)
            return null;

        var zone = Runtime.Platform.WallClock.LocalTimeZone;
        return isLocal ? ticks + zone.GetUtcOffset(new DateTime(ticks, DateTimeKind.Utc)).Ticks : ticks;
    }
}
