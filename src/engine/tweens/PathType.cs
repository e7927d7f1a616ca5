namespace Bunting.Engine.Tweens;

/// <summary>How a path joins its points.</summary>
public enum PathType
{
    /// <summary>With straight lines.</summary>
    Linear,

    /// <summary>With one smooth curve through all of them.</summary>
    CatmullRom,
}
