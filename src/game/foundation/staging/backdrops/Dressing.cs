namespace Bunting.Game.Foundation.Staging;

/// <summary>How many trees, flowers and barrels a backdrop brings along.</summary>
public enum Dressing
{
    /// <summary>Bare ground, for a scene that places its own.</summary>
    None,

    /// <summary>A frame at the left and right ends that leaves the middle free.</summary>
    Edges,

    /// <summary>The frame, and a loose row along the horizon: for maps and tracks.</summary>
    Full,
}
