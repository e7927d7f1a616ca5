using System.Numerics;

namespace Bunting.Engine.Rendering;

public sealed partial class Painter
{
    const float UnnoticedBendPixels = 0.25f;

    /// <summary>Draws a line through the points, with round ends and joins.</summary>
    public void DrawStroke(ReadOnlySpan<Vec2> points, float width, Color color, bool closed = false)
    {
        var isSolid = color.A >= 1;
        if (points.Length < 2 || width <= 0 || !BeginShape(color, isSolid ? 0 : width))
            return;

        // A path is many times dearer than a few capsules, but only a solid line hides where capsules overlap.
        if (isSolid)
        {
            DrawCapsules(points, width, closed);
            return;
        }
        using var line = PathThrough(points, closed);
        canvas.DrawPath(line, shapePaint);
    }

    static bool IsStraight(ReadOnlySpan<Vec2> points, float tolerance)
    {
        var chord = points[^1] - points[0];
        foreach (var point in points[1..^1])
        {
            var share = Mathx.Clamp01(Vec2.Dot(point - points[0], chord) / MathF.Max(chord.LengthSquared, float.Epsilon));
            if (Vec2.Distance(point, points[0] + chord * share) > tolerance)
                return false;
        }
        return true;
    }

    void DrawCapsules(ReadOnlySpan<Vec2> points, float width, bool closed)
    {
        var toDevice = Transform * View;
        var tolerance = UnnoticedBendPixels / Transforms.ScaleOf(toDevice).X;
        for (int from = 0, to = 1; to < points.Length; to++)
        {
            if (to + 1 < points.Length && IsStraight(points[from..(to + 2)], tolerance))
                continue;
            DrawCapsule(points[from], points[to], width, toDevice);
            from = to;
        }
        if (closed)
            DrawCapsule(points[^1], points[0], width, toDevice);
    }

    void DrawCapsule(Vec2 from, Vec2 to, float width, in Matrix3x2 toDevice)
    {
        var (along, radius) = (from == to ? Vec2.Right : (to - from).Normalized, width / 2);
        canvas.SetMatrix((new Matrix3x2(along.X, along.Y, -along.Y, along.X, from.X, from.Y) * toDevice).ToSkia());
        canvas.DrawRoundRect(-radius, -radius, Vec2.Distance(from, to) + width, width, radius, radius, shapePaint);
    }
}
