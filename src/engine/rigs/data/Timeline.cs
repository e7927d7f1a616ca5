/*
 * Turns one channel's keys into a value at a given share of the animation: the constructor works
 * out the slopes once, and ValueAt finds the segment and holds the end values outside the keys.
 */
namespace Bunting.Engine.Rigs;

/// <summary>The keys of one channel of a pose, and the curve through them.</summary>
sealed class Timeline
{
    readonly float[] times;
    readonly float[] values;
    readonly float[] slopes;
    readonly Join join;

    /// <summary>Times are shares of the animation's length, in rising order.</summary>
    public Timeline(int channel, float[] times, float[] values, Join join, bool loops)
    {
        Channel = channel;
        this.times = times;
        this.values = values;
        this.join = join;
        slopes = new float[times.Length];
        for (int key = 1; key < times.Length - 1; key++)
            slopes[key] = Spline.Slope(Gradient(key - 1), Gradient(key));
        // A loop keyed from 0 to 1 gives both ends one slope, taken across the seam, so that
        // rounds join smoothly. Otherwise the end slopes stay 0.
        if (loops && times.Length > 2 && times[0] == 0 && times[^1] >= 1)
            slopes[0] = slopes[^1] = Spline.Slope(Gradient(times.Length - 2), Gradient(0));
    }

    public enum Join
    {
        Smooth,
        Linear,
        Step,
    }

    public int Channel { get; }

    public float ValueAt(float time)
    {
        // Of keys that share a time the last wins, which makes a jump.
        int key = 0;
        while (key + 1 < times.Length && times[key + 1] <= time)
            key++;
        if (key == times.Length - 1 || time <= times[key] || join == Join.Step)
            return values[key];

        var (from, to) = (new Vec2(times[key], values[key]), new Vec2(times[key + 1], values[key + 1]));
        return join == Join.Linear
            ? float.Lerp(from.Y, to.Y, (time - from.X) / (to.X - from.X))
            : Spline.Between(from, slopes[key], to, slopes[key + 1], time);
    }

    /// <summary>
    /// Keys at equal times count as flat, which avoids dividing by zero.
    /// </summary>
    float Gradient(int key) => times[key + 1] > times[key] ? (values[key + 1] - values[key]) / (times[key + 1] - times[key]) : 0;
}
