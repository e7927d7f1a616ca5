namespace Bunting.Engine.Rendering;

/// <summary>The logical screen: the same 16:9 at any window size, with its origin at the bottom left.</summary>
public static class Screen
{
    /// <summary>The width in logical pixels.</summary>
    public const int Width = 1280;

    /// <summary>The height in logical pixels.</summary>
    public const int Height = 720;

    /// <summary>Width over height.</summary>
    public const float Aspect = (float)Width / Height;

    /// <summary>The size in logical pixels.</summary>
    public static Vec2 Size => new(Width, Height);

    /// <summary>The whole screen.</summary>
    public static Rect Bounds => new(0, 0, Width, Height);
}
