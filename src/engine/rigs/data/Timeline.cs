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
            slopes[key] = Slope(Gradient(key - 1), Gradient(key));
        if (loops && times.Length > 2 && times[0] == 0 && times[^1] >= 1)
            slopes[0] = slopes[^1] = Slope(Gradient(times.Length - 2), Gradient(0));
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
        int key = 0;
        while (key + 1 < times.Length && times[key + 1] <= time)
            key++;
        if (key == times.Length - 1 || time <= times[key] || join == Join.Step)
            return values[key];

        float span = times[key + 1] - times[key];
        float t = (time - times[key]) / span;
        if (join == Join.Linear)
            return float.Lerp(values[key], values[key + 1], t);

        float eased = float.Lerp(values[key], values[key + 1], t * t * (3 - 2 * t));
        return eased + span * t * (1 - t) * (slopes[key] * (1 - t) - slopes[key + 1] * t);
    }

    // The harmonic mean, flat at every turning point, keeps the curve from overshooting a key.
    static float Slope(float before, float after) => before * after > 0 ? 2 * before * after / (before + after) : 0;

    float Gradient(int key) => times[key + 1] > times[key] ? (values[key + 1] - values[key]) / (times[key + 1] - times[key]) : 0;
}
