using System.Numerics;
using Bunting.Engine.Rendering.Art;
using SkiaSharp;

namespace Bunting.Engine.Rendering;

public sealed partial class Painter
{
    const float SmallestTilePixels = 2;
    const float SameScale = 0.0005f;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly SKSamplingOptions PixelForPixel = new(SKFilterMode.Nearest);
    static readonly SKRect WholePicture = SKRect.Create(1, 1);

    // The tint of the picture being drawn, which its pieces on pages of the atlas carry as the colour of their corners.
    SKColor pieceTint;

    /// <summary>Draws a sprite at its size in world units, with its pivot at the origin.</summary>
    public void DrawSprite(Sprite sprite, Color tint) => DrawSprite(sprite, sprite.Bounds, tint);

    /// <summary>Draws a sprite stretched over a rectangle.</summary>
    public void DrawSprite(Sprite sprite, Rect rect, Color tint)
    {
        if (!Rehearsed(Note(Call.Sprite, rect)?.And(sprite).And(rect).And(tint)))
            DrawPart(sprite, WholePicture, rect, tint, rect.Size);
    }

    /// <summary>Draws a sprite over a rectangle, stretching only what lies between its borders.</summary>
    public void DrawSliced(Sprite sprite, Rect rect, Color tint, float unitsPerPixel = 1)
    {
        if (Rehearsed(Note(Call.Sliced, rect)?.And(sprite).And(rect).And(tint).And(unitsPerPixel)))
            return;
        var (slice, pixels) = (sprite.Slice, sprite.PixelSize);
        if (slice.IsEmpty)
        {
            DrawPart(sprite, WholePicture, rect, tint, rect.Size);
            return;
        }

        // Borders that do not fit shrink until they meet.
        var unitX = MathF.Min(unitsPerPixel, rect.Width / (slice.Left + slice.Right));
        var unitY = MathF.Min(unitsPerPixel, rect.Height / (slice.Top + slice.Bottom));
        ReadOnlySpan<float> us = [0, slice.Left / pixels.X, 1 - slice.Right / pixels.X, 1];
        ReadOnlySpan<float> vs = [0, slice.Top / pixels.Y, 1 - slice.Bottom / pixels.Y, 1];
        ReadOnlySpan<float> xs = [rect.Left, rect.Left + slice.Left * unitX, rect.Right - slice.Right * unitX, rect.Right];
        ReadOnlySpan<float> ys = [rect.Top, rect.Top - slice.Top * unitY, rect.Bottom + slice.Bottom * unitY, rect.Bottom];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var part = new SKRect(us[column], vs[row], us[column + 1], vs[row + 1]);
                var target = new Rect(xs[column], ys[row + 1], xs[column + 1] - xs[column], ys[row] - ys[row + 1]);
                DrawPart(sprite, part, target, tint, pixels * unitsPerPixel);
            }
        }
    }

    /// <summary>Repeats a sprite over a rectangle, from its bottom left corner moved by the offset.</summary>
    public void DrawTiled(Sprite sprite, Rect rect, Vec2 tileSize, Vec2 offset, Color tint)
    {
        if (!Rehearsed(Note(Call.Tiled, rect)?.And(sprite).And(rect).And(tileSize).And(offset).And(tint)))
            RepeatOver(sprite, rect, tileSize, offset, tint, covering: false);
    }

    void RepeatOver(Sprite sprite, Rect rect, Vec2 tileSize, Vec2 offset, Color tint, bool covering)
    {
        var toDevice = Transform * View;
        var scale = Transforms.ScaleOf(toDevice);
        if (!HasArea(toDevice) || MathF.Min(tileSize.X * scale.X, tileSize.Y * scale.Y) < SmallestTilePixels)
            return;

        canvas.SetMatrix(toDevice.ToSkia());
        var seen = SKRect.Intersect(canvas.LocalClipBounds, rect.ToSkia());
        var origin = rect.Min + offset;
        var firstColumn = MathF.Floor((seen.Left - origin.X) / tileSize.X);
        for (var row = MathF.Floor((seen.Top - origin.Y) / tileSize.Y); origin.Y + row * tileSize.Y < seen.Bottom; row++)
        {
            for (var column = firstColumn; origin.X + column * tileSize.X < seen.Right; column++)
            {
                var cell = SKRect.Create(origin.X + column * tileSize.X, origin.Y + row * tileSize.Y, tileSize.X, tileSize.Y);
                var kept = SKRect.Intersect(cell, rect.ToSkia());
                var part = SKRect.Create(
                    (kept.Left - cell.Left) / cell.Width, (cell.Bottom - kept.Bottom) / cell.Height,
                    kept.Width / cell.Width, kept.Height / cell.Height);
                var target = new Rect(kept.Left, kept.Top, kept.Width, kept.Height);
                if (covering)
                    CoverWithPart(sprite, part, target, tileSize);
                else
                    DrawPart(sprite, part, target, tint, tileSize);
            }
        }
    }

    /// <summary>
    /// Draws a part of a picture (0 to 1 from its top left), from the raster that suits the whole picture at the given size.
    /// </summary>
    void DrawPart(Sprite sprite, SKRect part, Rect target, Color tint, Vec2 wholeSize)
    {
        var toDevice = Transform * View;
        var hasSize = target is { Width: > 0, Height: > 0 } && part is { Width: > 0, Height: > 0 };
        if (tint.A < Invisible || !HasArea(toDevice) || !hasSize)
            return;

        var (shown, pixels) = (Transforms.ScaleOf(toDevice) * wholeSize, sprite.PixelSize);
        var isUpright = toDevice is { M12: 0, M21: 0 };
        var mayFit = isUpright && part == WholePicture && target.Size == wholeSize;
        var raster = rasters.RasterFor(sprite, (shown.X / pixels.X, shown.Y / pixels.Y), density, mayFit);
        var source = new SKRect(
            part.Left * raster.Width, part.Top * raster.Height, part.Right * raster.Width, part.Bottom * raster.Height);
        var (unitX, unitY) = (target.Width / source.Width, target.Height / source.Height);
        var (left, top) = (target.Left - source.Left * unitX, target.Top + source.Top * unitY);
        toDevice = new Matrix3x2(unitX, 0, 0, -unitY, left, top) * toDevice;

        var isGrid = raster.Tiles.Length > 1;
        var isFitted = mayFit && Raster.SizeToCover(shown) == new SKSizeI(raster.Width, raster.Height);
        var snaps = isGrid && isUpright && (isFitted || IsUnscaled(toDevice));
        canvas.SetMatrix((snaps ? OnWholePixels(toDevice) : toDevice).ToSkia());
        pieceTint = tint.ToSkia();
        tints.Apply(picturePaint, pieceTint);

        // Soft edges would open seams between pieces, and neither an upright edge nor a clear one needs them.
        picturePaint.IsAntialias = !isGrid && part == WholePicture && !isUpright && !rasters.TileOf(raster, 0, PageDrawnFrom).HasClearRim;
        DrawTiles(raster, isGrid ? SKRect.Intersect(source, canvas.LocalClipBounds) : source, snaps ? PixelForPixel : Smooth);
    }

    static bool IsUnscaled(in Matrix3x2 m) =>
        MathF.Abs(MathF.Abs(m.M11) - 1) <= SameScale && MathF.Abs(MathF.Abs(m.M22) - 1) <= SameScale;

    /// <summary>Moves a backdrop shown at its raster's size onto whole pixels, where it is sharp and needs no filtering.</summary>
    static Matrix3x2 OnWholePixels(in Matrix3x2 m)
    {
        // Rounding just off the half keeps two abutting pictures from parting over a last-digit difference.
        const float NearlyHalf = 0.49f;
        var (x, y) = (MathF.Floor(m.M31 + NearlyHalf), MathF.Floor(m.M32 + NearlyHalf));
        return new Matrix3x2(MathF.Sign(m.M11), 0, 0, MathF.Sign(m.M22), x, y);
    }

    void DrawTiles(Raster raster, SKRect source, SKSamplingOptions sampling)
    {
        var under = raster.TilesUnder(source);
        for (var row = under.Top; row < under.Bottom; row++)
        {
            for (var column = under.Left; column < under.Right; column++)
            {
                var index = row * raster.Columns + column;
                var cell = SKRect.Intersect(raster.CellOf(index), source);
                if (cell is not { Width: > 0, Height: > 0 } || Uncovered(cell) is not { Width: > 0, Height: > 0 } uncovered)
                    continue;
                if (!rasters.HasTimeFor(raster, index) && DrawStandIn(raster, index, uncovered))
                    continue;

                var tile = rasters.TileOf(raster, index, PageDrawnFrom);
                var shown = SKRect.Intersect(SKRectI.Intersect(raster.CellOf(tile.Index), tile.Area), uncovered);
                if (tile.Image is { } image && shown is { Width: > 0, Height: > 0 })
                {
                    ImagesDrawn++;
                    var inImage = shown;
                    inImage.Offset(tile.Origin.X - tile.Area.Left, tile.Origin.Y - tile.Area.Top);
                    if (tile.Page is { } page && eraser is null && !picturePaint.IsAntialias)
                    {
                        GatherFrom(image, sampling);
                        gatheredPage = page;
                        quads.Add(canvas.TotalMatrix, shown, inImage, pieceTint);
                        continue;
                    }
                    Flush();
                    DrawImage(image, inImage, shown, sampling);
                }
            }
        }
    }

    /// <summary>
    /// Leaves out of the pictures drawn until <see cref="EndErasing"/> wherever the mask, stretched over the rectangle in the
    /// coordinates of <see cref="Transform"/> with its first row lowest, is opaque. It needs no layer, each of which costs
    /// software OpenGL a pass over the whole frame.
    /// </summary>
    internal void BeginErasing(SKImage mask, Rect rect)
    {
        _ = Note(Call.Erase, rect)?.And(mask).And(rect);
        var maskToRect = new Matrix3x2(rect.Width / mask.Width, 0, 0, rect.Height / mask.Height, rect.Left, rect.Bottom);
        (eraser, eraserToDevice) = (mask, maskToRect * Transform * View);
    }

    internal void EndErasing() => eraser = null;

    /// <summary>The page of the atlas that the pieces gathered so far come from, if they do.</summary>
    AtlasPage? PageDrawnFrom => quads.Picture is { } picture && picture == gatheredPage?.Image ? gatheredPage : null;

    void DrawImage(SKImage image, SKRect part, SKRect shown, SKSamplingOptions sampling)
    {
        DrawsMade++;
        if (eraser is null || !Matrix3x2.Invert(canvas.TotalMatrix.ToNumerics(), out var fromDevice))
        {
            canvas.DrawImage(image, part, shown, sampling, picturePaint);
            return;
        }

        var inPlace = SKMatrix.CreateTranslation(shown.Left - part.Left, shown.Top - part.Top);
        using var picture = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, sampling, inPlace);
        using var mask = eraser.ToShader(
            SKShaderTileMode.Decal, SKShaderTileMode.Decal, Smooth, (eraserToDevice * fromDevice).ToSkia());
        using var erased = SKShader.CreateBlend(SKBlendMode.DstOut, picture, mask);
        (erasedPaint.Shader, erasedPaint.ColorFilter, erasedPaint.IsAntialias) =
            (erased, picturePaint.ColorFilter, picturePaint.IsAntialias);
        canvas.DrawRect(shown, erasedPaint);
        erasedPaint.Shader = null;
    }

    /// <summary>
    /// Fills in a tile that this frame has no time to make from the raster that the picture had until now, so that a zoom
    /// makes a large picture's tiles over a few frames instead of all in one. False if that raster lacks some of the part.
    /// </summary>
    bool DrawStandIn(Raster raster, int index, SKRect source)
    {
        if (rasters.EarlierOf(raster) is not { } older)
            return false;

        var cell = SKRect.Intersect(raster.CellOf(index), source);
        var (scaleX, scaleY) = ((float)older.Width / raster.Width, (float)older.Height / raster.Height);
        var wanted = new SKRect(cell.Left * scaleX, cell.Top * scaleY, cell.Right * scaleX, cell.Bottom * scaleY);
        if (!older.Holds(wanted))
            return false;

        var saved = canvas.Save();
        canvas.Scale(1 / scaleX, 1 / scaleY);
        DrawTiles(older, wanted, Smooth);
        canvas.RestoreToCount(saved);
        return true;
    }
}
