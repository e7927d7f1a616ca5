namespace Bunting.Engine.Ui;

/// <summary>
/// Places the active children of its node. It acts only when they, their sizes or its own size have changed, so a child can
/// be tweened from its place in between.
/// </summary>
public abstract class Layout : Widget
{
    readonly List<UiRect> items = [];
    int arrangedFor;

    /// <summary>The gap between neighbours.</summary>
    public float Spacing { get; set; }

    /// <summary>The margin kept free on all four sides.</summary>
    public float Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Anchor Alignment { get; set; } = Anchor.Center;

    /// <summary>Makes the rectangle as long as its children need, as the content of a scroll view wants.</summary>
    public bool FitContent { get; set; }

    public override int ExecutionOrder => Canvas.WakeOrder + 2;

    /// <summary>Places the children now, for code that needs their positions before the frame is drawn.</summary>
    public void Arrange()
    {
        Survey();
        Arrange(items);
        arrangedFor = Survey();
    }

    internal void ArrangeIfChanged()
    {
        if (Survey() != arrangedFor)
            Arrange();
    }

    protected override void OnEnable() => Arrange();

    private protected abstract void Arrange(List<UiRect> children);

    /// <summary>The top left corner of a block of this size, aligned inside the padding.</summary>
    private protected Vec2 CornerFor(Vec2 block)
    {
        var room = UiRect.LocalBounds.Inflated(-Padding);
        return room.Min + (room.Size - block) * Alignment.Point() + new Vec2(0, block.Y);
    }

    private protected static void Place(UiRect child, Vec2 topLeft)
    {
        child.FollowAnchors();
        child.Node.LocalPosition = topLeft - new Vec2(child.LocalBounds.Left, child.LocalBounds.Top);
    }

    int Survey()
    {
        items.Clear();
        var state = HashCode.Combine(UiRect.Size, Spacing, Padding, Alignment);
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { ActiveSelf: true } child && child.Get<UiRect>() is { } rect)
            {
                items.Add(rect);
                state = HashCode.Combine(state, rect, rect.Size);
            }
        }
        return state;
    }
}
