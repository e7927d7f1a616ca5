using System.Numerics;
using SkiaSharp;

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
        foreach (var point in points[1..^1])
        {
            if (Vec2.Distance(point, Geometry.NearestOnSegment(point, points[0], points[^1])) > tolerance)
                return false;
        }
        return true;
    }

    void DrawCapsules(ReadOnlySpan<Vec2> points, float width, bool closed)
    {
        var toDevice = Transform * View;
        var tolerance = UnnoticedBendPixels / Transforms.ScaleOf(toDevice).X;
        DrawDisc(points[0], width);
        for (int from = 0, to = 1; to < points.Length; to++)
        {
            if (to + 1 < points.Length && IsStraight(points[from..(to + 2)], tolerance))
                continue;
            DrawOnTo(points[from], points[to], width, toDevice);
            from = to;
        }
        if (closed)
            DrawOnTo(points[^1], points[0], width, toDevice);
    }

    /// <summary>A straight piece and its round end. Its start is already round.</summary>
    void DrawOnTo(Vec2 from, Vec2 to, float width, in Matrix3x2 toDevice)
    {
        var (along, length) = (from == to ? Vec2.Right : (to - from).Normalized, Vec2.Distance(from, to));
        canvas.SetMatrix((new Matrix3x2(along.X, along.Y, -along.Y, along.X, from.X, from.Y) * toDevice).ToSkia());
        if (StampFor(width) is not ({ } disc, var reach))
        {
            canvas.DrawRoundRect(-width / 2, -width / 2, length + width, width, width / 2, width / 2, shapePaint);
            return;
        }
        var middle = SKRect.Create(disc.Width / 2f - 0.5f, 0, 1, disc.Height);
        canvas.DrawImage(disc, middle, new SKRect(0, -reach, length, reach), Smooth, stampPaint);
        canvas.DrawImage(disc, new SKRect(length - reach, -reach, length + reach, reach), Smooth, stampPaint);
    }

    void DrawDisc(Vec2 center, float width)
    {
        if (StampFor(width) is ({ } disc, var reach))
            canvas.DrawImage(disc, SKRect.Create(center.X - reach, center.Y - reach, 2 * reach, 2 * reach), Smooth, stampPaint);
        else
            canvas.DrawCircle(center.X, center.Y, width / 2, shapePaint);
    }

    /// <summary>The stamp for a disc of that width, and how far from its centre the stamp reaches.</summary>
    (SKImage? Disc, float Reach) StampFor(float width)
    {
        var scale = Transforms.ScaleOf(Transform * View);
        return discs.Covering(width * MathF.Max(scale.X, scale.Y)) is { } disc
            ? (disc, width / 2 * disc.Width / (disc.Width - 2 * Discs.Rim))
            : default;
    }
}
