namespace Bunting.Engine.Rendering;

/// <summary>A component that draws. Among equals, what comes later in the hierarchy is on top.</summary>
public abstract class Renderer : Component
{
    /// <summary>The layer it is drawn in.</summary>
    public SortingLayer SortingLayer { get; set; }

    /// <summary>Its order within the layer; higher is in front.</summary>
    public int SortingOrder { get; set; }

    /// <summary>How it takes to sprite masks.</summary>
    public Masking Masking { get; set; }

    /// <summary>The world rectangle that holds all it draws. It is skipped while no camera sees any of it.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>Whether it is drawn after all cameras, with logical screen pixels for its world.</summary>
    public virtual bool IsOverlay => false;

    /// <summary>
    /// Whether renderers below it that state no layer or order of their own are drawn right above it, as on a canvas.
    /// </summary>
    public virtual bool SortsDescendants => false;

    /// <summary>Its place among the things of the scene: that of its outermost sorting group, if it is in one.</summary>
    public SortKey SortKey
    {
        get
        {
            var key = OwnKey;
            for (var node = Node; node is not null; node = node.Parent)
                key = node.Get<SortingGroup>() is { Enabled: true } group ? group.OwnKey : key;

            return key;
        }
    }

    internal SortKey OwnKey => new(SortingLayer, SortingOrder, Node.Z);

    /// <summary>Draws it. Called only for frames that are shown or saved, so it must not change the game.</summary>
    protected internal abstract void Draw(Painter painter);

    /// <summary>
    /// Tells the painter, before anything is drawn, what it will cover with opaque pixels, which need not be drawn under
    /// it. Called from the front to the back, for renderers that no mask cuts.
    /// </summary>
    internal virtual void Cover(Painter painter)
    {
    }
}
