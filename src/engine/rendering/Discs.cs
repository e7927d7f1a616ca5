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

    SKImage? atlas;

    /// <summary>The picture that holds every stamp.</summary>
    public SKImage Atlas => atlas ??= Make();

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

    static SKImage Make()
    {
        var width = Diameters.Sum(diameter => diameter + 2 * Rim + Gap) + Gap;
        var height = Diameters[^1] + 2 * Rim + 2 * Gap;
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        surface.Canvas.Clear(SKColors.Transparent);
        foreach (var diameter in Diameters)
        {
            var square = Covering(diameter)!.Value;
            surface.Canvas.DrawCircle(square.MidX, square.MidY, diameter / 2f, paint);
        }
        return surface.Snapshot();
    }
}
