namespace Bunting.Engine.Rendering;

/// <summary>How a sprite renderer lays out its picture.</summary>
public enum DrawMode
{
    /// <summary>Once, at the picture's own size.</summary>
    Simple,

    /// <summary>Stretched to the renderer's size between its borders.</summary>
    Sliced,

    /// <summary>Repeated over the renderer's size.</summary>
    Tiled,
}
