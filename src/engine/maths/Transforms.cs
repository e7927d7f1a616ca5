/*
 * Carries points and upright boxes through a Matrix3x2, taking M11, M12 as the image of the x
 * axis, M21, M22 as that of the y axis and M31, M32 as the shift, and also bounds loose points.
 */
using System.Numerics;

namespace Bunting.Engine.Maths;

/// <summary>Points and boxes under a matrix.</summary>
static class Transforms
{
    public static Vec2 Transformed(this Vec2 point, in Matrix3x2 m) =>
        new(point.X * m.M11 + point.Y * m.M21 + m.M31, point.X * m.M12 + point.Y * m.M22 + m.M32);

    /// <summary>The upright box that holds the transformed one.</summary>
    public static Rect Transformed(this Rect rect, in Matrix3x2 m) => Rect.FromCenter(
        rect.Center.Transformed(m),
        new Vec2(
            MathF.Abs(m.M11 * rect.Width) + MathF.Abs(m.M21 * rect.Height),
            MathF.Abs(m.M12 * rect.Width) + MathF.Abs(m.M22 * rect.Height)));

    /// <summary>How much a matrix lengthens each axis.</summary>
    public static Vec2 ScaleOf(in Matrix3x2 m) => new(new Vec2(m.M11, m.M12).Length, new Vec2(m.M21, m.M22).Length);

    /// <summary>
    /// No points give a box of zero size at the origin; (1, 5) and (3, 2) give the corner (1, 2)
    /// and the size 2 by 3.
    /// </summary>
    public static Rect BoxAround(ReadOnlySpan<Vec2> points)
    {
        if (points.IsEmpty)
            return default;
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vec2.Min(min, point), Vec2.Max(max, point));
        return Rect.FromCorners(min, max);
    }
}
