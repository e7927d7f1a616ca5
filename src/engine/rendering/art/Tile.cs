using SkiaSharp;

namespace Bunting.Engine.Rendering.Art;

/// <summary>One drawable piece of a raster. It has no image where nothing is painted.</summary>
sealed class Tile(Raster owner, int index, SKImage? image, SKRectI area)
{
    public Raster Owner => owner;

    public int Index => index;

    public SKImage? Image => image;

    /// <summary>Where the image lies in the raster.</summary>
    public SKRectI Area => area;

    /// <summary>Whether clear pixels lie all round the paint, so that filtering alone softens its edges.</summary>
    public bool HasClearRim => area.Left > 0 && area.Top > 0 && area.Right < owner.Width && area.Bottom < owner.Height;

    public int Bytes => area.Width * area.Height * sizeof(uint);

    public int LastUsedFrame { get; set; }
}
