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

    public Raster(Sprite sprite, int width, int height)
    {
        (Sprite, Width, Height) = (sprite, width, height);
        TileSize = Math.Max(width, height) <= LargestTile ? LargestTile : GridTile;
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

    /// <summary>The part of the raster that a tile shows.</summary>
    public SKRectI CellOf(int index) =>
        Clamp(SKRectI.Create(index % Columns * TileSize, index / Columns * TileSize, TileSize, TileSize));

    /// <summary>A tile's cell and one pixel of its neighbours, without which filtering would show the seams.</summary>
    public SKRectI AreaOf(int index) => Clamp(SKRectI.Inflate(CellOf(index), 1, 1));

    SKRectI Clamp(SKRectI rect) => SKRectI.Intersect(rect, SKRectI.Create(Width, Height));
}
