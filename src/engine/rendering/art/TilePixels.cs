using System.IO.Compression;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Bunting.Engine.Rendering.Art;

/// <summary>
/// The pixels of one piece of a rasterised picture, trimmed to what is painted: every pixel drawn costs time on a slow machine.
/// They live in a shared buffer, and so are valid only until the next tile is made.
/// </summary>
readonly ref struct TilePixels
{
    const int HeaderBytes = 16;
    const int FastestQuality = 1;
    const int WindowBits = 20;

    static uint[] buffer = [];

    TilePixels(SKRectI area) => Area = area;

    /// <summary>Where the pixels lie in the whole raster.</summary>
    public SKRectI Area { get; }

    public bool IsEmpty => Area.Width == 0;

    /// <summary>The pixels row by row, premultiplied, in RGBA order.</summary>
    public ReadOnlySpan<uint> Rgba => Pixels;

    /// <summary>Whether every pixel is opaque, which spares drawing them the blending.</summary>
    public bool IsOpaque => !Pixels.ContainsAnyExceptInRange(0xff000000, uint.MaxValue);

    Span<uint> Pixels => buffer.AsSpan(0, Area.Width * Area.Height);

    public static TilePixels Render(SKPicture drawing, float scaleX, float scaleY, SKRectI area)
    {
        var tile = Reserve(area);
        var pin = GCHandle.Alloc(buffer, GCHandleType.Pinned);
        try
        {
            using var surface = SKSurface.Create(tile.Describe(SKAlphaType.Premul), pin.AddrOfPinnedObject());
            surface.Canvas.Clear();
            surface.Canvas.Translate(-area.Left, -area.Top);
            surface.Canvas.Scale(scaleX, scaleY);
            surface.Canvas.DrawPicture(drawing);
        }
        finally
        {
            pin.Free();
        }

        return tile.Trim();
    }

    /// <summary>Reads what <see cref="Pack"/> wrote for a tile within the given area; false when it is damaged.</summary>
    public static bool TryUnpack(ReadOnlySpan<byte> packed, SKRectI within, out TilePixels tile)
    {
        tile = default;
        if (packed.Length < HeaderBytes)
            return false;

        var area = MemoryMarshal.Read<SKRectI>(packed);
        if (area == SKRectI.Empty)
            return true;

        if (!Holds(within, area))
            return false;

        tile = Reserve(area);
        var bytes = MemoryMarshal.AsBytes(tile.Pixels);
        return BrotliDecoder.TryDecompress(packed[HeaderBytes..], bytes, out var written) && written == bytes.Length;
    }

    public byte[] Pack()
    {
        var bytes = MemoryMarshal.AsBytes(Pixels);
        var packed = System.Buffers.ArrayPool<byte>.Shared.Rent(HeaderBytes + BrotliEncoder.GetMaxCompressedLength(bytes.Length));
        MemoryMarshal.Write(packed, Area);
        BrotliEncoder.TryCompress(bytes, packed.AsSpan(HeaderBytes), out var written, FastestQuality, WindowBits);
        var result = packed[..(HeaderBytes + written)];
        System.Buffers.ArrayPool<byte>.Shared.Return(packed);
        return result;
    }

    /// <summary>An image of the pixels, marked opaque if they are, as <see cref="IsOpaque"/> told.</summary>
    public SKImage ToImage(bool isOpaque) =>
        SKImage.FromPixelCopy(Describe(isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul), MemoryMarshal.AsBytes(Pixels));

    // Edge by edge, since the width of bounds turned inside out can overflow into a size that looks sound.
    static bool Holds(SKRectI within, SKRectI area) =>
        area.Left >= within.Left && area.Top >= within.Top && area.Right <= within.Right && area.Bottom <= within.Bottom
        && area.Left < area.Right && area.Top < area.Bottom;

    static TilePixels Reserve(SKRectI area)
    {
        if (buffer.Length < area.Width * area.Height)
            buffer = new uint[Math.Max(area.Width * area.Height, Raster.LargestTile * Raster.LargestTile)];

        return new TilePixels(area);
    }

    SKImageInfo Describe(SKAlphaType alpha) => new(Area.Width, Area.Height, SKColorType.Rgba8888, alpha);

    TilePixels Trim()
    {
        var (width, height) = (Area.Width, Area.Height);
        var (left, top, right, bottom) = (width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            var row = Pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
            {
                (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
                (top, bottom) = (Math.Min(top, y), y + 1);
            }
        }

        if (right == 0)
            return default;

        // One clear pixel stays all round, so that filtering fades the edge instead of smearing it.
        var kept = SKRectI.Intersect(new SKRectI(left - 1, top - 1, right + 1, bottom + 1), SKRectI.Create(width, height));
        for (var y = 0; y < kept.Height; y++)
            Pixels.Slice((kept.Top + y) * width + kept.Left, kept.Width).CopyTo(Pixels[(y * kept.Width)..]);

        kept.Offset(Area.Left, Area.Top);
        return new TilePixels(kept);
    }
}
