using SkiaSharp;

namespace Bunting.Engine.Rendering.Art;

/// <summary>
/// Textures that many small tiles share. Software OpenGL pays dearly for every draw, and pictures that lie on one texture
/// are drawn together.
/// </summary>
sealed class TileAtlas(GRContext device, GlTextures gl) : IDisposable
{
    const int PageSize = 1024;

    /// <summary>What a page takes, however little of it is used.</summary>
    public const long PageBytes = (long)PageSize * PageSize * sizeof(uint);

    // A tile's edge pixels are repeated round it, so that filtering at its edge never reaches its neighbour.
    const int Gutter = 1;

    /// <summary>The largest tile, each way, that goes on a page.</summary>
    const int LargestTile = 256 + 2;

    readonly List<AtlasPage> pages = [];

    // Pages left empty, kept until the frame that last drew from them is out of the way.
    readonly List<AtlasPage> emptied = [];
    uint[] framed = [];

    /// <summary>The memory of the pages in use, whole.</summary>
    public long Bytes => pages.Count * PageBytes;

    /// <summary>
    /// Copies the pixels onto a page, the one given if it has room, or gives none if they do not fit. A tile is mostly drawn
    /// just after the one that was made before it, and on that one's page the two share a draw.
    /// </summary>
    public AtlasPlace? Place(SKSizeI size, ReadOnlySpan<uint> pixels, AtlasPage? near = null)
    {
        if (Math.Max(size.Width, size.Height) > LargestTile)
            return null;

        var (width, height) = (size.Width + 2 * Gutter, size.Height + 2 * Gutter);
        if (near is not null && pages.Contains(near) && near.Packer.Place(width, height) is { } beside)
            return Hold(Copy(size, pixels, near, beside));
        foreach (var page in pages)
        {
            if (page.Packer.Place(width, height) is { } room)
                return Hold(Copy(size, pixels, page, room));
        }

        var added = AddPage();
        return added?.Packer.Place(width, height) is { } first ? Hold(Copy(size, pixels, added, first)) : null;
    }

    public void Free(AtlasPlace place)
    {
        var page = place.Page;
        page.Packer.Free(place.Room);
        if (--page.Tiles == 0 && pages.Remove(page))
            emptied.Add(page);
    }

    /// <summary>Gives back the pages left empty. Call it between frames.</summary>
    public void DropEmptied()
    {
        foreach (var page in emptied)
            Drop(page);
        emptied.Clear();
    }

    public void Dispose()
    {
        DropEmptied();
        pages.ForEach(Drop);
        pages.Clear();
    }

    AtlasPage? AddPage()
    {
        var texture = gl.Create(PageSize, PageSize);
        device.ResetContext(GlTextures.Touched);
        var info = new GRGlTextureInfo(GlTextures.Target, texture, GlTextures.Format);
        var backend = new GRBackendTexture(PageSize, PageSize, mipmapped: false, info);
        if (SKImage.FromTexture(device, backend, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888, SKAlphaType.Premul) is not { } image)
        {
            backend.Dispose();
            gl.Delete(texture);
            return null;
        }

        var page = new AtlasPage(texture, backend, image, new ShelfPacker(PageSize));
        pages.Add(page);

        // Each page carries the stamps that lines are drawn with, so that a figure's limbs join the draw of its parts.
        var stamps = page.Packer.Place(Discs.SharedSize.Width + 2 * Gutter, Discs.SharedSize.Height + 2 * Gutter)!.Value;
        page.Stamps = Copy(Discs.SharedSize, Discs.SharedPixels, page, stamps).Origin;
        return page;
    }

    static AtlasPlace Hold(AtlasPlace place)
    {
        place.Page.Tiles++;
        return place;
    }

    AtlasPlace Copy(SKSizeI size, ReadOnlySpan<uint> pixels, AtlasPage page, SKRectI room)
    {
        // The tile with its edge repeated round it.
        var (width, height) = (room.Width, room.Height);
        if (framed.Length < width * height)
            framed = new uint[(LargestTile + 2 * Gutter) * (LargestTile + 2 * Gutter)];
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(Math.Clamp(y - Gutter, 0, size.Height - 1) * size.Width, size.Width);
            var to = framed.AsSpan(y * width, width);
            row.CopyTo(to[Gutter..]);
            to[..Gutter].Fill(row[0]);
            to[(Gutter + size.Width)..].Fill(row[^1]);
        }

        gl.Write(page.Texture, room.Left, room.Top, width, height, framed);
        device.ResetContext(GlTextures.Touched);
        return new AtlasPlace(page, room, new SKPointI(room.Left + Gutter, room.Top + Gutter));
    }

    void Drop(AtlasPage page)
    {
        page.Image.Dispose();
        page.Backend.Dispose();
        gl.Delete(page.Texture);
        device.ResetContext(GlTextures.Touched);
    }
}

/// <summary>A texture of the atlas, and what finds room on it.</summary>
sealed class AtlasPage(uint texture, GRBackendTexture backend, SKImage image, ShelfPacker packer)
{
    public uint Texture => texture;

    public GRBackendTexture Backend => backend;

    public SKImage Image => image;

    public ShelfPacker Packer => packer;

    /// <summary>Where the page's copy of the smaller stamps begins.</summary>
    public SKPointI Stamps { get; set; }

    /// <summary>How many tiles lie on the page: it is given back when none do.</summary>
    public int Tiles { get; set; }
}

/// <summary>Where a tile lies on a page: the room it takes with its gutter, and the top left of its pixels.</summary>
sealed record AtlasPlace(AtlasPage Page, SKRectI Room, SKPointI Origin);
