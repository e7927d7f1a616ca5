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

    static uint[]? pixels;

    SKImage? atlas;

    /// <summary>The size of the picture that holds every stamp.</summary>
    public static readonly SKSizeI Size =
        new(Diameters.Sum(diameter => diameter + 2 * Rim + Gap) + Gap, Diameters[^1] + 2 * Rim + 2 * Gap);

    /// <summary>Its pixels row by row, premultiplied, in RGBA order: pages of the atlas carry a copy, as pictures do.</summary>
    public static ReadOnlySpan<uint> Pixels => pixels ??= Draw();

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
