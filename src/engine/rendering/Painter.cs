using System.Numerics;
using Bunting.Engine.Rendering.Art;
using SkiaSharp;

namespace Bunting.Engine.Rendering;

/// <summary>What renderers draw with. Coordinates have y up and pass through <see cref="Transform"/> into the world.</summary>
public sealed partial class Painter : IDisposable
{
    const float Invisible = 0.5f / 255;

    readonly RasterCache rasters;
    readonly TintFilters tints = new();
    readonly SKPaint picturePaint = new();
    readonly SKPaint shapePaint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    readonly Discs discs = new();
    readonly SKPaint layerPaint = new();
    readonly SKPaint erasedPaint = new();
    SKImage? eraser;
    Matrix3x2 eraserToDevice;
    readonly SKPathBuilder path = new();
    SKCanvas canvas = null!;
    float density = 1;

    internal Painter(RasterCache rasters) => this.rasters = rasters;

    /// <summary>From the coordinates of the next calls to the world. A renderer finds it at the identity.</summary>
    public Matrix3x2 Transform { get; set; } = Matrix3x2.Identity;

    /// <summary>From the world to device pixels.</summary>
    internal Matrix3x2 View { get; set; } = Matrix3x2.Identity;

    /// <summary>The rectangle, in the coordinates of the next calls, that holds all of the view that they can reach.</summary>
    public Rect Seen
    {
        get
        {
            if (!Matrix3x2.Invert(Transform * View, out var fromDevice))
                return default;
            SKRect clip = canvas.DeviceClipBounds;
            return new Rect(clip.Left, clip.Top, clip.Width, clip.Height).Transformed(fromDevice);
        }
    }

    /// <summary>Fills a rectangle, with round corners when given their radius.</summary>
    public void FillRect(Rect rect, Color color, float cornerRadius = 0)
    {
        if (Rehearsed(Note(Call.FillRect, rect)?.And(rect).And(color).And(cornerRadius)))
            return;
        if (BeginShape(color, strokeWidth: 0))
        {
            Flush();
            canvas.DrawRoundRect(rect.ToSkia(), cornerRadius, cornerRadius, shapePaint);
        }
    }

    /// <summary>Fills a circle.</summary>
    public void FillCircle(Vec2 center, float radius, Color color)
    {
        // A disc is stamped with a clear rim round it, which reaches a little beyond its radius.
        if (Rehearsed(Note(Call.FillCircle, [center], reach: 2 * radius)?.And(center).And(radius).And(color)))
            return;
        if (BeginShape(color, strokeWidth: 0))
            DrawDisc(center, 2 * radius, color);
    }

    /// <summary>Fills the polygon with these corners.</summary>
    public void FillPolygon(ReadOnlySpan<Vec2> corners, Color color)
    {
        if (Rehearsed(Note(Call.FillPolygon, corners, reach: 0)?.And(corners).And(color)))
            return;
        if (corners.Length > 2 && BeginShape(color, strokeWidth: 0))
        {
            Flush();
            using var outline = PathThrough(corners, closed: true);
            canvas.DrawPath(outline, shapePaint);
        }
    }

    /// <summary>Draws one line of text, starting at the left end of its baseline.</summary>
    public void DrawText(ReadOnlySpan<char> text, Vec2 baseline, in TextStyle style)
    {
        var line = style.Size > 0 ? Fonts.Shape(text, style) : null;
        var scale = style.Size / Fonts.DesignSize;
        var box = notes is null && part is null ? Nothing : TextBox(line, baseline, scale, style.OutlineWidth);
        var noted = Note(Call.Text, box)?.And(text).And(baseline).And(style.Size).And(style.Color).And(style.OutlineWidth)
            .And(style.OutlineColor).And((style.Bold ? 1 : 0) | (style.Italic ? 2 : 0));
        if (Rehearsed(noted) || line is null)
            return;

        Flush();
        var outer = Transform;
        Transform = new Matrix3x2(scale, 0, 0, -scale, baseline.X, baseline.Y) * outer;
        if (style.OutlineWidth > 0 && BeginShape(style.OutlineColor, 2 * style.OutlineWidth / scale))
            canvas.DrawText(line, 0, 0, shapePaint);

        if (BeginShape(style.Color, strokeWidth: 0))
            canvas.DrawText(line, 0, 0, shapePaint);

        Transform = outer;
    }

    /// <summary>
    /// The box round a shaped line at its baseline, with its outline: the line's bounds are those of its letters' font,
    /// which hold every letter, with rows counted downwards in the font's units.
    /// </summary>
    static Rect TextBox(SKTextBlob? line, Vec2 baseline, float scale, float outlineWidth)
    {
        if (line is null)
            return Nothing;
        var bounds = line.Bounds;
        return new Rect(baseline.X + bounds.Left * scale, baseline.Y - bounds.Bottom * scale, bounds.Width * scale,
            bounds.Height * scale).Inflated(MathF.Max(0, outlineWidth));
    }

    /// <summary>Keeps everything inside the rectangle until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect rect)
    {
        // A rehearsal clips as well, since what is drawn inside may depend on what it leaves in view.
        _ = Note(Call.Clip, rect)?.And(rect);
        Flush();
        canvas.Save();
        canvas.SetMatrix((Transform * View).ToSkia());
        canvas.ClipRect(rect.ToSkia());
    }

    /// <summary>Keeps everything inside the filled part of the rectangle until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect rect, Fill fill)
    {
        _ = Note(Call.FilledClip, rect)?.And(rect).And((int)fill.Method).And((int)fill.Origin).And(fill.Amount)
            .And(fill.Clockwise ? 1 : 0);
        if (fill.Method != FillMethod.Radial || fill.Amount is <= 0 or >= 1)
        {
            PushClip(fill.StraightPartOf(rect));
            return;
        }

        PushClip(rect);
        var (center, reach) = (rect.Center, rect.Width + rect.Height);
        path.MoveTo(center.X, center.Y);
        path.ArcTo(SKRect.Create(center.X - reach, center.Y - reach, 2 * reach, 2 * reach), fill.StartAngle, fill.Sweep, false);
        using var pie = path.Detach();
        canvas.ClipPath(pie, antialias: true);
    }

    /// <summary>Ends the latest clip.</summary>
    public void PopClip()
    {
        _ = Note(Call.PopClip, Nothing);
        Flush();
        canvas.Restore();
    }

    public void Dispose()
    {
        tints.Dispose();
        picturePaint.Dispose();
        shapePaint.Dispose();
        quadPaint.Dispose();
        discs.Dispose();
        layerPaint.Dispose();
        erasedPaint.Dispose();
        path.Dispose();
    }

    /// <summary>How many pieces of rasters the frame so far has drawn.</summary>
    internal int ImagesDrawn { get; private set; }

    /// <summary>How many stamps of discs and lines the frame so far has drawn.</summary>
    internal int StampsDrawn { get; private set; }

    /// <summary>How many draws of pieces of rasters and of stamps the frame so far has sent to the canvas.</summary>
    internal int DrawsMade { get; private set; }

    internal void Begin(SKCanvas target, float pixelsPerLogicalPixel)
    {
        (canvas, density) = (target, pixelsPerLogicalPixel);
        (ImagesDrawn, StampsDrawn, DrawsMade) = (0, 0, 0);
        ClearCovers();
    }

    /// <summary>Draws the stamps still kept. Call it before the canvas is used otherwise.</summary>
    internal void End() => Flush();

    /// <summary>
    /// Sends drawing to a clear layer over the rectangle, which <see cref="PopLayer"/> blends with what is below.
    /// </summary>
    internal void PushLayer(Rect rect, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        var noted = Note(Call.Layer, rect)?.And(rect).And((int)blend);
        Flush();
        canvas.SetMatrix((Transform * View).ToSkia());
        if (Rehearsed(noted))
        {
            // A layer confines what is drawn in it as a clip would, which costs nothing where nothing is drawn.
            canvas.Save();
            canvas.ClipRect(rect.ToSkia());
            return;
        }
        layerPaint.BlendMode = blend;
        canvas.SaveLayer(rect.ToSkia(), layerPaint);
    }

    internal void PopLayer()
    {
        _ = Note(Call.PopLayer, Nothing);
        Flush();
        canvas.Restore();
    }

    static bool HasArea(in Matrix3x2 matrix) => MathF.Abs(matrix.GetDeterminant()) is > 1e-9f and < float.PositiveInfinity;

    bool BeginShape(Color color, float strokeWidth)
    {
        var toDevice = Transform * View;
        if (color.A < Invisible || !HasArea(toDevice))
            return false;

        canvas.SetMatrix(toDevice.ToSkia());
        shapePaint.Color = color.ToSkia();
        shapePaint.IsStroke = strokeWidth > 0;
        shapePaint.StrokeWidth = strokeWidth;
        return true;
    }

    SKPath PathThrough(ReadOnlySpan<Vec2> points, bool closed)
    {
        path.AddPoly(System.Runtime.InteropServices.MemoryMarshal.Cast<Vec2, SKPoint>(points), closed);
        return path.Detach();
    }
}
