namespace Bunting.Engine.Ui;

/// <summary>
/// A widget's rectangle, tied by anchors to its parent's. The node's local position is where its pivot lies, so moving or
/// tweening the node moves the widget; when the parent changes size, the node is shifted to keep its place by the anchors.
/// </summary>
public sealed class UiRect : Component
{
    static readonly Vec2 middle = new(0.5f, 0.5f);

    [Copied] Vec2 anchorPoint;
    (bool Known, Node? Node) anchoredTo;

    /// <summary>The share of the parent that the bottom left corner is tied to.</summary>
    public Vec2 AnchorMin { get; set => Change(ref field, value); } = middle;

    /// <summary>The share of the parent that the top right corner is tied to.</summary>
    public Vec2 AnchorMax { get; set => Change(ref field, value); } = middle;

    /// <summary>The share of this rectangle that sits on the node, and about which it turns and scales.</summary>
    public Vec2 Pivot { get; set => Change(ref field, value); } = middle;

    /// <summary>How much larger it is than the span between its anchors; with both at one point, its size.</summary>
    public Vec2 SizeOffset { get; set => Change(ref field, value); } = new(100, 100);

    /// <summary>In canvas units. Setting it keeps the anchors and the pivot.</summary>
    public Vec2 Size
    {
        get => AnchorSpan + SizeOffset;
        set => SizeOffset = value - AnchorSpan;
    }

    public float Width { get => Size.X; set => Size = Size.WithX(value); }
    public float Height { get => Size.Y; set => Size = Size.WithY(value); }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vec2 AnchoredPosition
    {
        get
        {
            FollowAnchors();
            return Node.LocalPosition - anchorPoint;
        }
        set
        {
            FollowAnchors();
            Node.LocalPosition = anchorPoint + value;
        }
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect LocalBounds
    {
        get
        {
            var size = Size;
            return new(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The upright box around it in the world; on an overlay canvas, in screen pixels.</summary>
    public Rect WorldBounds => Node.ToWorld(LocalBounds);

    /// <summary>The upright box around it in screen pixels.</summary>
    public Rect ScreenBounds => Node.GetInParents<Canvas>() is { } canvas
        ? Rect.FromCorners(canvas.WorldToScreen(WorldBounds.Min), canvas.WorldToScreen(WorldBounds.Max))
        : default;

    public override int ExecutionOrder => Canvas.WakeOrder + 1;

    Rect ParentBounds => Node?.Parent?.Get<UiRect>()?.LocalBounds ?? default;
    Vec2 AnchorSpan => AnchorMin == AnchorMax ? Vec2.Zero : (AnchorMax - AnchorMin) * ParentBounds.Size;

    /// <summary>A screen point in the node's own space.</summary>
    public Vec2 ScreenToLocal(Vec2 screen) => Node.ToLocal(Node.GetInParents<Canvas>()?.ScreenToWorld(screen) ?? screen);

    /// <summary>Sets the anchors and the size offset together; the anchored position stays.</summary>
    public void SetAnchors(Vec2 min, Vec2 max, Vec2 sizeOffset) => (AnchorMin, AnchorMax, SizeOffset) = (min, max, sizeOffset);

    protected override void Awake() => FollowAnchorsBelow();

    protected override void OnParentChanged() => FollowAnchors();

    internal void FollowAnchors()
    {
        var parent = ParentBounds;
        var point = parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);

        // Whoever moved the node to another parent has said where it goes. A fresh copy keeps its anchored position.
        var reparented = anchoredTo.Known && !ReferenceEquals(anchoredTo.Node, Node.Parent);
        if (!reparented)
            Node.LocalPosition += point - anchorPoint;
        (anchorPoint, anchoredTo) = (point, (true, Node.Parent));
    }

    void FollowAnchorsBelow()
    {
        FollowAnchors();
        for (var i = 0; i < Node.Children.Count; i++)
            Node.Children[i].Get<UiRect>()?.FollowAnchorsBelow();
    }

    void Change(ref Vec2 slot, Vec2 value)
    {
        if (slot.Equals(value))
            return;
        slot = value;
        if (Node is not null)
            FollowAnchorsBelow();
    }
}
