namespace Bunting.Engine.Rendering;

/// <summary>Where a renderer shows with respect to the sprite masks that reach it.</summary>
public enum Masking
{
    /// <summary>Everywhere.</summary>
    None,

    /// <summary>Only where a mask is.</summary>
    Inside,

    /// <summary>Only where no mask is.</summary>
    Outside,
}
