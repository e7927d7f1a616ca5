/*
 * Turns the frame's touches and pointer state into calls on handlers. Step first picks what lies
 * under the primary pointer, then feeds each routed touch to the track at its finger id, lets the
 * other tracks hover, and last sends the mouse messages to colliders. It reads Touches and
 * Pointer, so both must be up to date for the frame before it runs.
 */
namespace Bunting.Engine.Input;

/// <summary>Sends each frame's interface events, and the primary pointer's messages to colliders.</summary>
public static class PointerRouter
{
    static readonly List<PointerTrack> tracks = [];
    static Node? pressedCollider;
    static Node? enteredCollider;

    /// <summary>The control that was pressed last, or none after a press elsewhere. Typing goes there.</summary>
    public static Node? Selected { get => field.OrNull(); set; }

    internal static void Reset()
    {
        tracks.Clear();
        // Track 0 exists from the start, so a mouse can hover before any touch has come.
        tracks.Add(new PointerTrack());
        Selected = pressedCollider = enteredCollider = null;
    }

    internal static void Step()
    {
        // What was pressed last would keep its scene alive until the next press.
        (Selected, pressedCollider) = (Selected.OrNull(), pressedCollider.OrNull());
        tracks.ForEach(static track => track.ForgetDestroyed());

        // The primary pointer is picked before a handler runs, so that what a press uncovers does not get it too.
        var hasPointer = Pointer.Held || Pointer.Released || InputQueue.Hover is not null;
        var primaryTarget = hasPointer ? Picker.At(Pointer.Position) : null;
        var collider = primaryTarget?.Get<Collider>()?.Node;

        for (var i = 0; i < Touches.RoutedCount; i++)
        {
            var touch = Touches.GetRouted(i);
            Route(touch, hasPointer && touch.Position == Pointer.Position ? primaryTarget : Picker.At(touch.Position));
        }
        for (var id = 0; id < tracks.Count; id++)
        {
            // Only track 0 hovers with the resting mouse, and only while no touch is routed. Other
            // idle tracks get a null target, which raises exit on whatever they had entered.
            var hovered = id == 0 && Touches.RoutedCount == 0 ? primaryTarget : null;
            if (!Touches.IsRouted(id))
                tracks[id].Hover(new PointerEvent(id, Pointer.Position, Vec2.Zero, Pointer.Position, hovered.OrNull()));
        }
        SendMessages(collider);
    }

    static void Route(Touch touch, Node? target)
    {
        // The finger id is the index: with one track, id 2 adds two more.
        while (tracks.Count <= touch.FingerId)
            tracks.Add(new PointerTrack());
        var track = tracks[touch.FingerId];
        var pointer = new PointerEvent(touch.FingerId, touch.Position, touch.Delta, touch.PressPosition, target);

        track.Hover(pointer);
        if (touch.Phase == TouchPhase.Began)
            track.Press(pointer);
        // Moving comes before releasing, so a slide of 20 pixels that ends in this frame can still
        // become a drag and cancel the click.
        if (touch.Delta != Vec2.Zero)
            track.Move(pointer);
        if (touch.Phase == TouchPhase.Ended)
            track.Release(pointer);
    }

    static void SendMessages(Node? collider)
    {
        // Compares references because a destroyed node equals null; with == it would stay in
        // enteredCollider once nothing is under the pointer.
        if (!ReferenceEquals(collider, enteredCollider))
        {
            Listeners.Send<IMouseExitHandler>(enteredCollider, default, static (handler, _) => handler.OnMouseExit());
            enteredCollider = collider;
            Listeners.Send<IMouseEnterHandler>(collider, default, static (handler, _) => handler.OnMouseEnter());
        }

        if (Pointer.Pressed)
        {
            pressedCollider = collider;
            Listeners.Send<IMouseDownHandler>(collider, default, static (handler, _) => handler.OnMouseDown());
        }
        else if (Pointer.Held)
        {
            // Goes to the collider that took the press, even when the pointer has since left it.
            Listeners.Send<IMouseDragHandler>(pressedCollider, default, static (handler, _) => handler.OnMouseDrag());
        }
        else if (Pointer.Released)
        {
            Listeners.Send<IMouseUpHandler>(pressedCollider, default, static (handler, _) => handler.OnMouseUp());
            pressedCollider = null;
        }
    }
}
