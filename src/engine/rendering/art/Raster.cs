using SkiaSharp;

namespace Bunting.Engine.Rendering.Art;

/// <summary>
/// A sprite at one size in pixels. A large one is a grid of tiles, so that only the part on screen takes memory,
/// its clear parts are never drawn and its solid parts are not blended.
/// </summary>
sealed class Raster
{
    /// <summary>A raster up to this size each way is a single tile.</summary>
    public const int LargestTile = 512;

    // 256 with the pixel of its neighbours on each side.
    const int GridTile = 254;

    const float RoundingSlack = 0.05f;

    public Raster(Sprite sprite, int width, int height)
    {
        (Sprite, Width, Height) = (sprite, width, height);
        TileSize = NeedsGrid(new(width, height)) ? GridTile : LargestTile;
        Columns = (width + TileSize - 1) / TileSize;
        Tiles = new Tile?[Columns * ((height + TileSize - 1) / TileSize)];
    }

    public Sprite Sprite { get; }

    public int Width { get; }

    public int Height { get; }

    public SKSizeI Size => new(Width, Height);

    public int TileSize { get; }

    public int Columns { get; }

    /// <summary>Row by row; null where a tile is not in memory.</summary>
    public Tile?[] Tiles { get; }

    public int LastUsedFrame { get; set; }

    public static bool NeedsGrid(SKSizeI size) => Math.Max(size.Width, size.Height) > LargestTile;

    /// <summary>The whole pixels for a picture of that size on screen. Rounding up leaves no gap beside a neighbour.</summary>
    public static SKSizeI SizeToCover(Vec2 shown) =>
        new(Math.Max(1, (int)MathF.Ceiling(shown.X - RoundingSlack)), Math.Max(1, (int)MathF.Ceiling(shown.Y - RoundingSlack)));

    /// <summary>The part of the raster that a tile shows.</summary>
    public SKRectI CellOf(int index) =>
        Clamp(SKRectI.Create(index % Columns * TileSize, index / Columns * TileSize, TileSize, TileSize));

    /// <summary>
    /// The tiles under a part, in the raster's pixels, as the columns and rows that it covers: the right and bottom ones
    /// not included.
    /// </summary>
    public SKRectI TilesUnder(SKRect part)
    {
        // A tile lies under the part when it begins before the part's far edge, cut off at the raster's own.
        int End(float edge, int extent) => ((int)MathF.Ceiling(MathF.Min(edge, extent)) + TileSize - 1) / TileSize;
        return new SKRectI((int)part.Left / TileSize, (int)part.Top / TileSize, End(part.Right, Width), End(part.Bottom, Height));
    }

    /// <summary>Whether every tile under the part, in the raster's pixels, is in memory.</summary>
    public bool Holds(SKRect part)
    {
        var under = TilesUnder(part);
        for (var row = under.Top; row < under.Bottom; row++)
        {
            for (var column = under.Left; column < under.Right; column++)
            {
                if (Tiles[row * Columns + column] is null)
                    return false;
            }
        }
        return true;
    }

    /// <summary>A tile's cell and one pixel of its neighbours, without which filtering would show the seams.</summary>
    public SKRectI AreaOf(int index) => Clamp(SKRectI.Inflate(CellOf(index), 1, 1));

    SKRectI Clamp(SKRectI rect) => SKRectI.Intersect(rect, SKRectI.Create(Width, Height));
}
