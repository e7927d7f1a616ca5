namespace Bunting.Engine.Rendering;

/// <summary>The borders of a picture, in its own pixels, that are not stretched when it is drawn sliced.</summary>
public readonly record struct Slice(float Left, float Top, float Right, float Bottom)
{
    /// <summary>Whether the picture has no borders and so stretches as a whole.</summary>
    public bool IsEmpty => this == default;
}
