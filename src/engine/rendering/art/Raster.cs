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

    /// <summary>Whether every tile under the part, in the raster's pixels, is in memory.</summary>
    public bool Holds(SKRect part)
    {
        var (bottom, right) = (MathF.Min(part.Bottom, Height), MathF.Min(part.Right, Width));
        for (var row = (int)part.Top / TileSize; row * TileSize < bottom; row++)
        {
            for (var column = (int)part.Left / TileSize; column * TileSize < right; column++)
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
