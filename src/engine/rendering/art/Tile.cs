using SkiaSharp;

namespace Bunting.Engine.Rendering.Art;

/// <summary>
/// One drawable piece of a raster: an image of its own, or a place on a page of the atlas. It has neither where nothing is
/// painted.
/// </summary>
sealed class Tile(Raster owner, int index, SKRectI area, SKImage? image, AtlasPlace? place = null, bool isOpaque = false)
{
    public Raster Owner => owner;

    public int Index => index;

    /// <summary>The image that holds the tile's pixels.</summary>
    public SKImage? Image => place?.Page.Image ?? image;

    /// <summary>
    /// The page of the atlas that holds the tile's pixels among those of other pictures; none for an image of its own.
    /// </summary>
    public AtlasPage? Page => place?.Page;

    /// <summary>Where the tile's top left pixel lies in its image.</summary>
    public SKPointI Origin => place?.Origin ?? default;

    /// <summary>Where the tile lies in the raster.</summary>
    public SKRectI Area => area;

    /// <summary>Whether clear pixels lie all round the paint, so that filtering alone softens its edges.</summary>
    public bool HasClearRim => area.Left > 0 && area.Top > 0 && area.Right < owner.Width && area.Bottom < owner.Height;

    /// <summary>Whether the tile paints every pixel of its cell, and its rim, without letting anything through.</summary>
    public bool IsSolid => isOpaque && area.Contains(owner.CellOf(index));

    public int Bytes => area.Width * area.Height * sizeof(uint);

    public int LastUsedFrame { get; set; }

    /// <summary>Lets go of the pixels.</summary>
    public void Release(TileAtlas? atlas)
    {
        image?.Dispose();
        if (place is not null)
            atlas?.Free(place);
    }
}
