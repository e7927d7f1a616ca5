using SkiaSharp;

namespace Bunting.Engine.Rendering.Art;

/// <summary>
/// The few scales at which pictures are rasterised, so that a growing or pulsing sprite does not need a new raster a frame.
/// </summary>
static class ScaleSteps
{
    const float UnnoticedStretch = 1.13f;
    const float SmoothShrink = 0.55f;
    const float Smallest = 1 / 16f;
    const float Largest = 8;
    const float DensityStep = 0.25f;
    const float DensitySlack = 0.02f;

    /// <summary>The size of the raster for a picture shown at that many device pixels to one of its own.</summary>
    public static SKSizeI SizeFor(Vec2 picture, Vec2 scale, float density)
    {
        var (stepX, stepY) = For(scale.X / density, scale.Y / density);
        var size = picture * (ForDensity(density) * Quality.Sharpness);
        return new(Math.Max(1, (int)MathF.Round(size.X * stepX)), Math.Max(1, (int)MathF.Round(size.Y * stepY)));
    }

    /// <summary>
    /// Whether a finer raster that the picture already has may serve in place of the one of its step: a piece that pulses
    /// across the edge of a step would otherwise swap rasters from frame to frame, and a full cache makes them anew each time.
    /// It may, while it is not coarser either way and is shrunk no more than a step down would allow.
    /// </summary>
    public static bool CanShrink(SKSizeI finer, SKSizeI wanted, Vec2 picture, Vec2 scale, float density)
    {
        var shown = picture * (ForDensity(density) * Quality.Sharpness / density) * scale;
        return finer.Width >= wanted.Width && finer.Height >= wanted.Height
            && finer.Width * SmoothShrink <= shown.X && finer.Height * SmoothShrink <= shown.Y;
    }

    /// <summary>The step for a view with that many device pixels to a logical one; exact for the common window sizes.</summary>
    public static float ForDensity(float density) =>
        MathF.Max(2, MathF.Ceiling((density - DensitySlack) / DensityStep)) * DensityStep;

    /// <summary>The steps for a picture shown at the given multiples of its own size.</summary>
    public static (float X, float Y) For(float x, float y)
    {
        // A flip or a squash keeps the raster it had; only a stretch gets more pixels along its own axis.
        var (stepX, stepY) = (For(x), For(y));
        var shared = MathF.Min(MathF.Max(stepX, stepY), 1);
        return (MathF.Max(stepX, shared), MathF.Max(stepY, shared));
    }

    static float For(float scale)
    {
        var step = 1f;
        while (scale > step * UnnoticedStretch && step < Largest)
            step *= float.IsPow2(step) ? 1.5f : 4 / 3f;

        while (scale < step * SmoothShrink && step > Smallest)
            step /= 2;

        return step;
    }
}
