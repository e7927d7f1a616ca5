using System.Numerics;

namespace Bunting.Engine.Sound;

/// <summary>
/// Reads a clip as stereo frames at any speed, along a cubic through the four nearest frames, also across a loop's seam.
/// </summary>
sealed class Resampler(ISampleReader reader, int channels)
{
    const int BufferFrames = 512;
    const int LookAhead = 3;

    readonly float[] buffer = new float[BufferFrames * channels];
    int count;
    int next;
    int framesPastEnd;
    Vector2 before;
    Vector2 from;
    Vector2 to;
    Vector2 after;

    // Starting this far along makes the first call fill the window.
    double fraction = LookAhead;

    public bool Ended => framesPastEnd >= LookAhead;

    /// <summary>The left and right sample at the cursor, which then moves on by <paramref name="step"/> frames.</summary>
    public Vector2 Next(double step, bool loop)
    {
        for (; fraction >= 1; fraction--)
            (before, from, to, after) = (from, to, after, ReadFrame(loop));
        var t = (float)fraction;
        fraction += step;
        var cubic = (3 * (from - to)) + after - before;
        var square = (2 * before) - (5 * from) + (4 * to) - after;
        return from + (0.5f * t * (to - before + (t * (square + (t * cubic)))));
    }

    Vector2 ReadFrame(bool loop)
    {
        if (next == count && !Refill(loop))
        {
            framesPastEnd++;
            return Vector2.Zero;
        }

        var frame = new Vector2(buffer[next], buffer[channels > 1 ? next + 1 : next]);
        next += channels;
        return frame;
    }

    bool Refill(bool loop)
    {
        next = 0;
        count = reader.Read(buffer);
        if (count == 0 && loop)
        {
            reader.Seek(0);
            count = reader.Read(buffer);
        }

        return count > 0;
    }
}
