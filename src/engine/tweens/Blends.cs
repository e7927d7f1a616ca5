/*
 * Defines how numbers, angles, vectors and colours are mixed, added and measured for a
 * PropertyTween.
 */
namespace Bunting.Engine.Tweens;

/// <summary>The kinds of value that can be tweened. None clamps, as eases overshoot.</summary>
static class Blends
{
    public static readonly Blend<float> Number = new(Mathx.LerpUnclamped, (a, b) => a + b, (a, b) => MathF.Abs(b - a));

    public static readonly Blend<float> Angle = new(
        (a, b, k) => a + Mathx.DeltaAngle(a, b) * k, Number.Add, (a, b) => MathF.Abs(Mathx.DeltaAngle(a, b)))
    {
        // Plain numbers keep whole turns: a relative 720 degrees goes round twice.
        WhenRelative = Number,
    };

    public static readonly Blend<Vec2> Vector = new(Vec2.LerpUnclamped, (a, b) => a + b, Vec2.Distance);

    public static readonly Blend<Color> Colour = new(
        Color.LerpUnclamped,
        (a, b) => new Color(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A),
        (_, _) => 1);

    public static Blend<Vec2> Arcs(float height, int count) => Vector with
    {
        Mix = (a, b, k) =>
        {
            // With 2 arcs and k at 0.75, arc is 0.5, where 4 * arc * (1 - arc) peaks at 1 and adds
            // the full height.
            var arc = k * Math.Max(count, 1) % 1;
            return Vec2.LerpUnclamped(a, b, k) + new Vec2(0, 4 * height * arc * (1 - arc));
        },
    };
}
