/*
 * Tweens the fruits of a bunch together when a drag begins and back to their first places when it
 * ends. It needs the bunch and its drag component on the same node, and reads both in Awake,
 * before OnEnable subscribes.
 */
using VantoIC;

namespace Stories.Childrens.Field.Juice;

/// <summary>Draws a bunch's fruits together under the finger when it is picked up, and lets them go back when it returns.</summary>
public sealed class GreensItems : Component
{
    const float MoveSeconds = 0.2f;

    public float offsetDistanceOnMove = 0.3f;
    public bool gatherOnce;
    public bool returnToStart = true;

    readonly List<Node> items = [];
    /// <summary>
    /// Matches items index by index, which Return relies on.
    /// </summary>
    readonly List<Vec2> startPositions = [];
    DragNDrop2D drag = null!;
    bool gathered;

    protected override void Awake()
    {
        drag = Node.Get<DragNDrop2D>()!;
        foreach (var fruit in Node.Get<Greens>()!.AllGreens)
        {
            items.Add(fruit.Node);
            startPositions.Add(fruit.Node.LocalPosition);
        }
    }

    protected override void OnEnable()
    {
        drag.OnBeginDragCustom += Gather;
        drag.OnEndDragCustom += Return;
    }

    protected override void OnDisable()
    {
        drag.OnBeginDragCustom -= Gather;
        drag.OnEndDragCustom -= Return;
    }

    void Gather(DragNDrop2D _)
    {
        // Nothing clears gathered, so with gatherOnce only the first pickup draws the fruits in.
        if (gatherOnce && gathered)
            return;
        gathered = true;
        // Each fruit ends 0.3 from its parent's origin: with the bunch at local (0, 0), one at (0,
        // 1) goes to (0, 0.3).
        foreach (var item in items)
            item.TweenLocalMove(-offsetDistanceOnMove * (Node.LocalPosition - item.LocalPosition).Normalized, MoveSeconds);
    }

    void Return(DragNDrop2D _)
    {
        if (!returnToStart)
            return;
        foreach (var (item, start) in items.Zip(startPositions))
            item.TweenLocalMove(start, MoveSeconds);
    }
}
