using System.Numerics;
using Bunting.Engine.Rendering.Art;
using SkiaSharp;

namespace Bunting.Engine.Rendering;

public sealed partial class Painter
{
    /// <summary>Covers that are smaller each way than this, in device pixels, spare too little to be worth checking.</summary>
    const float SmallestCover = 64;

    const int MostCovers = 16;

    /// <summary>
    /// How far inside its opaque tiles a cover is taken to begin, in device pixels: the raster that a picture is drawn with
    /// may differ from the one that its cover was read from by a pixel at the edges, and whole-pixel placing moves it by half.
    /// </summary>
    const float CoverInset = 2;

    const float OnTheEdge = 0.01f;

    // In device pixels, the frontmost first: what the renderers drawn later cover with opaque pixels.
    readonly List<SKRect> covers = [];
    int coversInForce;

    /// <summary>How many covers are known, which is where those of the next renderer, behind them, will begin.</summary>
    internal int CoverCount => covers.Count;

    /// <summary>Forgets the covers, for a new view.</summary>
    internal void ClearCovers()
    {
        covers.Clear();
        coversInForce = 0;
    }

    /// <summary>Lets the first so many covers hide what is drawn next.</summary>
    internal void UseCovers(int count) => coversInForce = count;

    /// <summary>
    /// Notes the parts that an untinted picture will cover with opaque pixels when it is drawn stretched over a rectangle,
    /// as far as the tiles that it was last drawn with tell.
    /// </summary>
    internal void CoverWith(Sprite sprite, Rect rect) => CoverWithPart(sprite, WholePicture, rect, rect.Size);

    /// <summary>The same for a picture repeated over a rectangle, as <see cref="DrawTiled"/> draws it.</summary>
    internal void CoverWithTiled(Sprite sprite, Rect rect, Vec2 tileSize, Vec2 offset) =>
        RepeatOver(sprite, rect, tileSize, offset, Color.White, covering: true);

    void CoverWithPart(Sprite sprite, SKRect part, Rect target, Vec2 wholeSize)
    {
        var toDevice = Transform * View;
        var size = Transforms.ScaleOf(toDevice) * target.Size;
        var isUpright = toDevice is { M12: 0, M21: 0 } && HasArea(toDevice);
        var isLarge = MathF.Min(size.X, size.Y) >= SmallestCover + 2 * CoverInset;
        if (covers.Count >= MostCovers || !isLarge || !isUpright || rasters.LatestOf(sprite) is not { } raster)
            return;

        var source = new SKRect(
            part.Left * raster.Width, part.Top * raster.Height, part.Right * raster.Width, part.Bottom * raster.Height);
        var (unitX, unitY) = (target.Width / source.Width, target.Height / source.Height);
        var (left, top) = (target.Left - source.Left * unitX, target.Top + source.Top * unitY);
        var toPixels = new Matrix3x2(unitX, 0, 0, -unitY, left, top) * toDevice;

        // Rows of tiles that are opaque all across the part on screen; a landscape is solid below its outline.
        var seen = SKRect.Intersect(source, Unmapped(toPixels, canvas.DeviceClipBounds));
        var under = raster.TilesUnder(seen);
        var firstSolid = -1;
        for (var row = under.Top; row <= under.Bottom; row++)
        {
            if (row < under.Bottom && IsSolidRow(raster, row, under.Left, under.Right))
            {
                firstSolid = firstSolid < 0 ? row : firstSolid;
                continue;
            }
            if (firstSolid >= 0)
            {
                var solid = SKRect.Create(
                    under.Left * raster.TileSize, firstSolid * raster.TileSize,
                    under.Width * raster.TileSize, (row - firstSolid) * raster.TileSize);
                AddCover(Mapped(toPixels, SKRect.Intersect(solid, source)));
            }
            firstSolid = -1;
        }
    }

    static bool IsSolidRow(Raster raster, int row, int fromColumn, int toColumn)
    {
        for (var column = fromColumn; column < toColumn; column++)
        {
            if (raster.Tiles[row * raster.Columns + column] is not { IsSolid: true })
                return false;
        }
        return true;
    }

    /// <summary>Keeps a cover, joined to the one before when the two are pieces of one strip.</summary>
    void AddCover(SKRect cover)
    {
        // An edge on or past the edge of the view needs no margin: nothing is drawn beyond it.
        SKRect view = canvas.DeviceClipBounds;
        cover = new SKRect(
            cover.Left <= view.Left + OnTheEdge ? view.Left : cover.Left + CoverInset,
            cover.Top <= view.Top + OnTheEdge ? view.Top : cover.Top + CoverInset,
            cover.Right >= view.Right - OnTheEdge ? view.Right : cover.Right - CoverInset,
            cover.Bottom >= view.Bottom - OnTheEdge ? view.Bottom : cover.Bottom - CoverInset);
        if (cover.Width < SmallestCover || cover.Height < SmallestCover)
            return;

        if (covers.Count > 0 && covers[^1] is var last && MathF.Abs(last.Top - cover.Top) < 1
            && MathF.Abs(last.Bottom - cover.Bottom) < 1
            && cover.Left <= last.Right + 2 * CoverInset + 1 && last.Left <= cover.Right + 2 * CoverInset + 1)
        {
            covers[^1] = new SKRect(
                MathF.Min(last.Left, cover.Left), MathF.Max(last.Top, cover.Top),
                MathF.Max(last.Right, cover.Right), MathF.Min(last.Bottom, cover.Bottom));
            return;
        }
        covers.Add(cover);
    }

    /// <summary>
    /// Cuts off the part of a piece of a raster, in the canvas's present coordinates, that the covers in force hide; empty
    /// when they hide all of it. A cut keeps a pixel of the hidden part, so that filtering at the new edge stays hidden.
    /// </summary>
    SKRect Uncovered(SKRect piece)
    {
        var matrix = canvas.TotalMatrix;
        if (coversInForce == 0 || matrix.SkewX != 0 || matrix.SkewY != 0 || matrix.Persp0 != 0 || matrix.Persp1 != 0)
            return piece;

        var shown = SKRect.Intersect(matrix.MapRect(piece), canvas.DeviceClipBounds);
        for (var i = 0; i < coversInForce && shown is { Width: > 0, Height: > 0 }; i++)
        {
            var cover = covers[i];
            if (!cover.IntersectsWith(shown))
                continue;
            var acrossX = cover.Left <= shown.Left && cover.Right >= shown.Right;
            var acrossY = cover.Top <= shown.Top && cover.Bottom >= shown.Bottom;
            if (acrossX && acrossY)
                return SKRect.Empty;
            if (acrossX && cover.Top <= shown.Top)
                shown.Top = cover.Bottom;
            else if (acrossX && cover.Bottom >= shown.Bottom)
                shown.Bottom = cover.Top;
            else if (acrossY && cover.Left <= shown.Left)
                shown.Left = cover.Right;
            else if (acrossY && cover.Right >= shown.Right)
                shown.Right = cover.Left;
        }

        if (shown is not { Width: > 0, Height: > 0 } || !matrix.TryInvert(out var inverse))
            return SKRect.Empty;
        var kept = inverse.MapRect(shown);
        kept.Inflate(1, 1);
        return SKRect.Intersect(kept, piece);
    }

    static SKRect Mapped(in Matrix3x2 m, SKRect rect) => m.ToSkia().MapRect(rect);

    static SKRect Unmapped(in Matrix3x2 m, SKRectI rect) =>
        m.ToSkia().TryInvert(out var inverse) ? inverse.MapRect(rect) : SKRect.Empty;
}
