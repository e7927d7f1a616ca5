namespace Bunting.Engine.Platform;

/// <summary>A wall clock that moves with the engine's real time, so that a run can be repeated or hurried.</summary>
public sealed class SteppedWallClock(DateTimeOffset start) : TimeProvider
{
    DateTimeOffset origin = start;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => origin.ToUniversalTime().AddSeconds(Clock.RealTime);

    /// <summary>Lets time pass without any frame being stepped.</summary>
    public void Advance(TimeSpan span) => origin += span;
}
