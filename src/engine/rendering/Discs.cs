using SkiaSharp;

namespace Bunting.Engine.Rendering;

/// <summary>
/// Small round stamps that take the paint's colour. Limbs are made of hundreds of circles and capsules, and software OpenGL
/// spends dozens of triangles on each of those against two on a stamp.
/// </summary>
sealed class Discs : IDisposable
{
    /// <summary>The clear pixels round a disc.</summary>
    public const int Rim = 1;

    // Few sizes, so that neighbouring strokes share a stamp and are drawn in one go.
    static readonly int[] Diameters = [4, 6, 8, 12, 16, 24, 32, 48, 64, 96];

    readonly SKImage?[] images = new SKImage?[Diameters.Length];

    /// <summary>The smallest stamp of at least that many pixels across; none for a larger disc than there is.</summary>
    public SKImage? Covering(float pixels)
    {
        for (var i = 0; i < Diameters.Length; i++)
        {
            if (pixels <= Diameters[i])
                return images[i] ??= Make(Diameters[i]);
        }
        return null;
    }

    public void Dispose() => Array.ForEach(images, image => image?.Dispose());

    static SKImage Make(int diameter)
    {
        var side = diameter + 2 * Rim;
        using var surface = SKSurface.Create(new SKImageInfo(side, side, SKColorType.Alpha8));
        using var paint = new SKPaint { IsAntialias = true };
        surface.Canvas.DrawCircle(side / 2f, side / 2f, diameter / 2f, paint);
        return surface.Snapshot();
    }
}
