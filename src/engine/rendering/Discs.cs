using System.Runtime.InteropServices;
using SkiaSharp;

namespace Bunting.Engine.Rendering;

/// <summary>
/// Small round stamps, white on clear, side by side in one picture. Limbs are made of hundreds of circles and capsules, and
/// software OpenGL spends dozens of triangles on each of those against two on a stamp; one picture lets them share a draw.
/// </summary>
sealed class Discs : IDisposable
{
    /// <summary>The clear pixels round a disc.</summary>
    public const int Rim = 1;

    // Clear pixels between stamps, which keep smooth sampling at a stamp's edge from reaching its neighbour.
    const int Gap = 2;

    // Few sizes, so that a stamp is seldom shrunk far.
    static readonly int[] Diameters = [4, 6, 8, 12, 16, 24, 32, 48, 64, 96];

    // The stamps that the pages of the atlas carry: the smaller ones, which most lines are drawn with.
    const int LargestShared = 48;

    static uint[]? pixels, shared;

    SKImage? atlas;

    /// <summary>The size of the picture that holds every stamp.</summary>
    public static readonly SKSizeI Size =
        new(Diameters.Sum(diameter => diameter + 2 * Rim + Gap) + Gap, Diameters[^1] + 2 * Rim + 2 * Gap);

    /// <summary>Its pixels row by row, premultiplied, in RGBA order.</summary>
    public static ReadOnlySpan<uint> Pixels => pixels ??= Draw();

    /// <summary>The size of the corner of the picture that pages of the atlas carry a copy of, with the smaller stamps.</summary>
    public static readonly SKSizeI SharedSize =
        new((int)Covering(LargestShared)!.Value.Right + Gap, LargestShared + 2 * Rim + 2 * Gap);

    /// <summary>The pixels of that corner, as <see cref="Pixels"/> holds them.</summary>
    public static ReadOnlySpan<uint> SharedPixels => shared ??= Corner();

    /// <summary>The picture that holds every stamp.</summary>
    public SKImage Atlas => atlas ??= SKImage.FromPixelCopy(Describe(), MemoryMarshal.AsBytes(Pixels));

    /// <summary>Where in the atlas the smallest stamp of at least that many pixels across lies; none for a larger disc.</summary>
    public static SKRect? Covering(float pixels)
    {
        var left = Gap;
        foreach (var diameter in Diameters)
        {
            var side = diameter + 2 * Rim;
            if (pixels <= diameter)
                return SKRect.Create(left, Gap, side, side);
            left += side + Gap;
        }
        return null;
    }

    public void Dispose() => atlas?.Dispose();

    static uint[] Corner()
    {
        var corner = new uint[SharedSize.Width * SharedSize.Height];
        for (var y = 0; y < SharedSize.Height; y++)
            Pixels.Slice(y * Size.Width, SharedSize.Width).CopyTo(corner.AsSpan(y * SharedSize.Width));
        return corner;
    }

    static SKImageInfo Describe() => new(Size.Width, Size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    static uint[] Draw()
    {
        var drawn = new uint[Size.Width * Size.Height];
        var pin = GCHandle.Alloc(drawn, GCHandleType.Pinned);
        try
        {
            using var surface = SKSurface.Create(Describe(), pin.AddrOfPinnedObject());
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
            surface.Canvas.Clear(SKColors.Transparent);
            foreach (var diameter in Diameters)
            {
                var square = Covering(diameter)!.Value;
                surface.Canvas.DrawCircle(square.MidX, square.MidY, diameter / 2f, paint);
            }
        }
        finally
        {
            pin.Free();
        }
        return drawn;
    }
}
