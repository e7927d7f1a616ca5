using System.Numerics;

namespace Bunting.Engine.Rendering;

/// <summary>Where the logical screen lies in a window, in the window's pixels from its top left.</summary>
public readonly record struct Letterbox(int Left, int Top, int Width, int Height)
{
    /// <summary>Window pixels to one logical pixel.</summary>
    public float Density => (float)Height / Screen.Height;

    internal Matrix3x2 FromLogical => new((float)Width / Screen.Width, 0, 0, -Density, Left, Top + Height);

    /// <summary>The largest screen that fits, centred.</summary>
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        var scale = MathF.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        var width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>The logical position of a point of the window; one on the bars lies outside the screen.</summary>
    public Vec2 ToLogical(float x, float y) =>
        new((x - Left) * Screen.Width / Width, (Top + Height - y) * Screen.Height / Height);
}
