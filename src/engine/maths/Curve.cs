namespace Bunting.Engine.Maths;

/// <summary>
/// A value over time that passes smoothly through its keys, never overshoots them, and is level beyond its ends.
/// </summary>
public sealed class Curve(params Vec2[] keys)
{
    public static Curve Linear { get; } = new((0, 0), (1, 1));

    /// <summary>From 0 to 1, starting and stopping gently.</summary>
    public static Curve EaseInOut { get; } = new((-1, 0), (0, 0), (1, 1), (2, 1));

    /// <summary>The keys as (time, value), in time order.</summary>
    public IReadOnlyList<Vec2> Keys => keys;

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].X)
            return keys[0].Y;
        if (time >= keys[^1].X)
            return keys[^1].Y;

        var i = 0;
        while (keys[i + 1].X <= time)
            i++;
        return Spline.Between(keys[i], SlopeAt(i), keys[i + 1], SlopeAt(i + 1), time);
    }

    float SlopeAt(int key) => Spline.Slope(SlopeAfter(Math.Max(key - 1, 0)), SlopeAfter(Math.Min(key, keys.Length - 2)));

    float SlopeAfter(int key) => keys[key + 1] - keys[key] is { X: > 0 } step ? step.Y / step.X : 0;
}
