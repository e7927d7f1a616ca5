namespace Bunting.Engine.Input;

/// <summary>
/// Tells what a press at a screen point would land on: the topmost widget, or else the topmost collider that something listens
/// on. A collider wins over a widget only when its picture is drawn above that widget's canvas.
/// </summary>
public static class Picker
{
    static readonly List<Collider> overlaps = [];

    public static Node? At(Vec2 screen)
    {
        var (widget, canvas) = WidgetAt(screen);
        if (canvas is { IsOverlay: true } || ColliderAt(screen) is not { } collider)
            return widget;
        return canvas is null || LookOf(collider)?.SortKey > canvas.SortKey ? collider.Node : widget;
    }

    /// <summary>Whether a widget lies under the point.</summary>
    public static bool IsOverInterface(Vec2 screen) => WidgetAt(screen).Widget is not null;

    /// <summary>Whether a press at the point would land on the node or on something below it.</summary>
    public static bool Reaches(Vec2 screen, Node node) => Screen.Bounds.Contains(screen) && At(screen)?.IsUnder(node) == true;

    static (Node? Widget, Canvas? Canvas) WidgetAt(Vec2 screen)
    {
        (Node? Widget, Canvas? Canvas) top = default;
        for (var i = 0; i < Canvas.Active.Count; i++)
        {
            var canvas = Canvas.Active[i];
            if ((top.Canvas is null || Covers(canvas, top.Canvas)) && WidgetPicker.At(canvas, screen) is { } widget)
                top = (widget, canvas);
        }
        return top;
    }

    static Collider? ColliderAt(Vec2 screen)
    {
        (Collider? Collider, int Depth) top = (null, int.MinValue);
        for (var i = 0; i < Camera.All.Count; i++)
        {
            if (Camera.All[i].Depth > top.Depth && ColliderAt(screen, Camera.All[i]) is { } collider)
                top = (collider, Camera.All[i].Depth);
        }
        return top.Collider;
    }

    static Collider? ColliderAt(Vec2 screen, Camera camera)
    {
        PhysicsWorld.OverlapPoint(camera.ScreenToWorld(screen), overlaps, camera.Layers);

        Collider? top = null;
        foreach (var collider in overlaps)
        {
            var heard = Listeners.On<IMouseHandler>(collider.Node) is not null
                || Listeners.Nearest<IPointerHandler>(collider.Node) is not null;
            if (heard && (top is null || Covers(collider, top)))
                top = collider;
        }
        overlaps.Clear();
        return top;
    }

    static bool Covers(Canvas canvas, Canvas other) =>
        canvas.IsOverlay != other.IsOverlay ? canvas.IsOverlay : IsDrawnAfter(canvas, other);

    // Without two pictures to compare, the nearer wins and then the smaller, which is the one a child was aiming at.
    static bool Covers(Collider collider, Collider other)
    {
        if (LookOf(collider) is { } look && LookOf(other) is { } otherLook && look != otherLook)
            return IsDrawnAfter(look, otherLook);
        var (size, otherSize) = (collider.Bounds.Size, other.Bounds.Size);
        return collider.Node.Z != other.Node.Z ? collider.Node.Z < other.Node.Z : size.X * size.Y < otherSize.X * otherSize.Y;
    }

    static Renderer? LookOf(Collider collider) =>
        collider.Node.GetInChildren<Renderer>() ?? collider.Node.GetInParents<Renderer>();

    static bool IsDrawnAfter(Renderer renderer, Renderer other)
    {
        if (renderer.SortKey != other.SortKey)
            return renderer.SortKey > other.SortKey;
        var inOneGroup = renderer.Node.GetInParents<SortingGroup>() == other.Node.GetInParents<SortingGroup>();
        return inOneGroup && renderer.OwnKey != other.OwnKey
            ? renderer.OwnKey > other.OwnKey
            : ComesAfter(renderer.Node, other.Node);
    }

    static bool ComesAfter(Node node, Node other)
    {
        if (other.IsUnder(node) || node.IsUnder(other))
            return !other.IsUnder(node);
        while (node.Parent is { } parent && !other.IsUnder(parent))
            node = parent;
        while (other.Parent is { } parent && parent != node.Parent)
            other = parent;
        return node.SiblingIndex > other.SiblingIndex;
    }
}
