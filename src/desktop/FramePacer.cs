namespace Bunting.Desktop;

/// <summary>Keeps frames at the engine's fixed rate on any display. It is told the time, and answers what to do.</summary>
sealed class FramePacer
{
    /// <summary>A slow machine leaves this many frames in a row undrawn at most; beyond that the game slows down.</summary>
    public const int MostUndrawn = 3;

    static readonly TimeSpan Period = TimeSpan.FromSeconds(1.0 / Clock.FramesPerSecond);

    TimeSpan? due;
    int undrawn;

    /// <summary>How long to sleep before the next frame, and whether there is time to draw it.</summary>
    public (TimeSpan Sleep, bool Draw) Next(TimeSpan now)
    {
        // Most of the time lost to a load, or to being minimised, is written off rather than raced through.
        var earliest = now - Period * MostUndrawn;
        var start = due is not { } time ? now : time > earliest ? time : earliest;
        due = start + Period;
        undrawn = now - start >= Period && undrawn < MostUndrawn ? undrawn + 1 : 0;
        return (start > now ? start - now : TimeSpan.Zero, undrawn == 0);
    }
}
