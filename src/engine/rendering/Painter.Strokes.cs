using System.Numerics;
using Bunting.Engine.Rendering.Art;
using SkiaSharp;

namespace Bunting.Engine.Rendering;

public sealed partial class Painter
{
    const float UnnoticedBendPixels = 0.25f;

    readonly QuadMesh quads = new();
    readonly SKPaint quadPaint = new() { Color = SKColors.White };

    // The page of the atlas that the pieces of pictures gathered last come from.
    AtlasPage? gatheredPage;

    /// <summary>Draws a line through the points, with round ends and joins.</summary>
    public void DrawStroke(ReadOnlySpan<Vec2> points, float width, Color color, bool closed = false)
    {
        var noted = Note(Call.Stroke, points, reach: width)?.And(points).And(width).And(color).And(closed ? 1 : 0);
        if (Rehearsed(noted))
            return;
        var isSolid = color.A >= 1;
        if (points.Length < 2 || width <= 0 || !BeginShape(color, isSolid ? 0 : width))
            return;

        // A path is many times dearer than a few capsules, but only a solid line hides where capsules overlap.
        if (isSolid)
        {
            DrawCapsules(points, width, closed, color.ToSkia());
            return;
        }
        Flush();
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

    void DrawCapsules(ReadOnlySpan<Vec2> points, float width, bool closed, SKColor color)
    {
        var toDevice = Transform * View;
        var tolerance = UnnoticedBendPixels / Transforms.ScaleOf(toDevice).X;
        var stamp = StampFor(width, toDevice);
        if (stamp is null)
            Flush();

        DrawDisc(points[0], width, stamp, color, toDevice);
        for (int from = 0, to = 1; to < points.Length; to++)
        {
            if (to + 1 < points.Length && IsStraight(points[from..(to + 2)], tolerance))
                continue;
            DrawOnTo(points[from], points[to], width, stamp, color, toDevice);
            from = to;
        }
        if (closed)
            DrawOnTo(points[^1], points[0], width, stamp, color, toDevice);
    }

    /// <summary>A straight piece and its round end. Its start is already round.</summary>
    void DrawOnTo(Vec2 from, Vec2 to, float width, Stamp? stamp, SKColor color, in Matrix3x2 toDevice)
    {
        var (along, length) = (from == to ? Vec2.Right : (to - from).Normalized, Vec2.Distance(from, to));
        if (stamp is not (var source, var reach))
        {
            var piece = new Matrix3x2(along.X, along.Y, -along.Y, along.X, from.X, from.Y) * toDevice;
            canvas.SetMatrix(piece.ToSkia());
            canvas.DrawRoundRect(-width / 2, -width / 2, length + width, width, width / 2, width / 2, shapePaint);
            return;
        }

        var (origin, alongX, alongY) = (from.Transformed(toDevice), Along(along, toDevice), Along(along.Perpendicular, toDevice));
        if (!IsInView(origin, to.Transformed(toDevice), reach * MathF.Max(alongX.Length, alongY.Length)))
            return;
        var middle = new SKRect(source.MidX, source.Top, source.MidX, source.Bottom);
        AddStamp(origin, alongX, alongY, new SKRect(0, -reach, length, reach), middle, color);
        AddStamp(origin, alongX, alongY, new SKRect(length - reach, -reach, length + reach, reach), source, color);
    }

    void DrawDisc(Vec2 center, float width, Color color)
    {
        var toDevice = Transform * View;
        var stamp = StampFor(width, toDevice);
        if (stamp is null)
            Flush();
        DrawDisc(center, width, stamp, color.ToSkia(), toDevice);
    }

    void DrawDisc(Vec2 center, float width, Stamp? stamp, SKColor color, in Matrix3x2 toDevice)
    {
        if (stamp is (var source, var reach))
        {
            var (at, alongX, alongY) = (center.Transformed(toDevice), Along(Vec2.Right, toDevice), Along(Vec2.Up, toDevice));
            if (IsInView(at, at, reach * MathF.Max(alongX.Length, alongY.Length)))
                AddStamp(at, alongX, alongY, new SKRect(-reach, -reach, reach, reach), source, color);
        }
        else
        {
            canvas.DrawCircle(center.X, center.Y, width / 2, shapePaint);
        }
    }

    /// <summary>
    /// Whether a piece between two points in device pixels, reaching that far round them, meets the view: a stamp off
    /// screen costs as much to draw as one on it.
    /// </summary>
    bool IsInView(Vec2 from, Vec2 to, float reach)
    {
        SKRect view = canvas.DeviceClipBounds;
        return MathF.Min(from.X, to.X) - reach < view.Right && MathF.Max(from.X, to.X) + reach > view.Left
            && MathF.Min(from.Y, to.Y) - reach < view.Bottom && MathF.Max(from.Y, to.Y) + reach > view.Top;
    }

    static Vec2 Along(Vec2 direction, in Matrix3x2 m) =>
        new(direction.X * m.M11 + direction.Y * m.M21, direction.X * m.M12 + direction.Y * m.M22);

    /// <summary>The stamp for a disc of that width, and how far from its centre the stamp reaches.</summary>
    static Stamp? StampFor(float width, in Matrix3x2 toDevice)
    {
        var scale = Transforms.ScaleOf(toDevice);
        return Discs.Covering(width * MathF.Max(scale.X, scale.Y)) is { } source
            ? new Stamp(source, width / 2 * source.Width / (source.Width - 2 * Discs.Rim))
            : null;
    }

    /// <summary>Keeps a stamp to draw with the quads gathered before it, when it can join them.</summary>
    void AddStamp(Vec2 origin, Vec2 alongX, Vec2 alongY, SKRect place, SKRect source, SKColor color)
    {
        // The page that the pieces just drawn came from has the smaller stamps too, and the limb joins their draw.
        if (PageDrawnFrom is { } page && source.Right <= Discs.SharedSize.Width && quads.Takes(page.Image, Smooth))
            source.Offset(page.Stamps.X, page.Stamps.Y);
        else
            GatherFrom(discs.Atlas, Smooth);
        quads.Add(origin, alongX, alongY, place, source, color);
        StampsDrawn++;
    }

    /// <summary>Readies the mesh for quads from that picture, first drawing those gathered from another.</summary>
    void GatherFrom(SKImage picture, in SKSamplingOptions sampling)
    {
        if (!quads.Takes(picture, sampling))
            Flush();
        quads.Use(picture, sampling);
    }

    /// <summary>
    /// Draws the quads gathered so far, in device pixels. Whatever else draws on the canvas calls it first, which keeps the
    /// order; strokes and pieces of pictures that follow one another are drawn together.
    /// </summary>
    void Flush()
    {
        if (quads.IsEmpty)
            return;
        var matrix = canvas.TotalMatrix;
        canvas.ResetMatrix();
        quads.Draw(canvas, quadPaint);
        DrawsMade++;
        canvas.SetMatrix(matrix);
    }

    readonly record struct Stamp(SKRect Source, float Reach);
}
