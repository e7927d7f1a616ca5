namespace Bunting.Engine.Rendering;

/// <summary>The pixels of a window that a frame drew, from its bottom left as OpenGL counts them.</summary>
public readonly record struct DrawnPixels(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;
}
