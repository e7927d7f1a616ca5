namespace Bunting.Engine.Rendering;

/// <summary>
/// Makes everything on and below its object sort as one thing, so that a figure's parts never interleave with another's.
/// </summary>
public sealed class SortingGroup : Component
{
    /// <summary>The layer of the group as a whole.</summary>
    public SortingLayer SortingLayer { get; set; }

    /// <summary>The group's order within its layer; higher is in front.</summary>
    public int SortingOrder { get; set; }

    internal SortKey OwnKey => new(SortingLayer, SortingOrder, Node.Z);
}
