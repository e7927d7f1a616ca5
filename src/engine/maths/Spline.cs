namespace Bunting.Engine.Maths;

/// <summary>The cubic that joins the keys of curves and of rig animations.</summary>
static class Spline
{
    /// <summary>The slope at a key between two gradients. Being flat at every turning point, it never overshoots one.</summary>
    public static float Slope(float before, float after) => before * after > 0 ? 2 * before * after / (before + after) : 0;

    /// <summary>The value at a time between two keys, each given as (time, value) and with its slope.</summary>
    public static float Between(Vec2 from, float slopeFrom, Vec2 to, float slopeTo, float time)
    {
        var span = to.X - from.X;
        var t = (time - from.X) / span;
        return Mathx.SmoothStep(from.Y, to.Y, t) + t * (1 - t) * span * ((1 - t) * slopeFrom - t * slopeTo);
    }
}
