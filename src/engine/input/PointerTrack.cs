namespace Bunting.Engine.Input;

/// <summary>Turns what one finger does into interface events.</summary>
sealed class PointerTrack
{
    // Wider than the dead zone, because a small child's tap slides.
    const float DragThreshold = 16;

    readonly List<Node> entered = [];
    Node? pressed;
    Node? clickable;
    Node? dragged;

    /// <summary>Raises exit on what the pointer has left and enter on what it has come over, parents included.</summary>
    public void Hover(PointerEvent pointer)
    {
        for (var i = entered.Count - 1; i >= 0; i--)
        {
            var node = entered[i];
            if (pointer.Target != null && pointer.Target.IsUnder(node))
                continue;
            entered.RemoveAt(i);
            Listeners.Send<IPointerExitHandler>(node, pointer, static (handler, e) => handler.OnPointerExit(e));
        }
        for (var node = pointer.Target; node != null && !entered.Contains(node); node = node.Parent)
        {
            entered.Add(node);
            Listeners.Send<IPointerEnterHandler>(node, pointer, static (handler, e) => handler.OnPointerEnter(e));
        }
    }

    /// <summary>Lets go of what was destroyed, which would otherwise keep its scene alive for as long as the finger is held.</summary>
    public void ForgetDestroyed()
    {
        (pressed, clickable, dragged) = (pressed.OrNull(), clickable.OrNull(), dragged.OrNull());
        entered.RemoveAll(static node => node == null);
    }

    public void Press(PointerEvent pointer)
    {
        pressed = pointer.Target;
        clickable = Listeners.Nearest<IPointerClickHandler>(pressed);
        PointerRouter.Selected = Listeners.Nearest<Control>(pressed);
        var listener = Listeners.Nearest<IPointerDownHandler>(pressed);
        Listeners.Send<IPointerDownHandler>(listener, pointer, static (handler, e) => handler.OnPointerDown(e));
    }

    public void Move(PointerEvent pointer)
    {
        if (dragged is null && Vec2.Distance(pointer.Position, pointer.PressPosition) >= DragThreshold)
            TryBeginDrag(pointer);
        Listeners.Send<IDragHandler>(dragged, pointer, static (handler, e) => handler.OnDrag(e));
    }

    public void Release(PointerEvent pointer)
    {
        var clicked = clickable != null && clickable == Listeners.Nearest<IPointerClickHandler>(pointer.Target);
        var listener = Listeners.Nearest<IPointerUpHandler>(pressed);
        Listeners.Send<IPointerUpHandler>(listener, pointer, static (handler, e) => handler.OnPointerUp(e));
        if (clicked)
            Listeners.Send<IPointerClickHandler>(clickable, pointer, static (handler, e) => handler.OnPointerClick(e));
        Listeners.Send<IDragHandler>(dragged, pointer, static (handler, e) => handler.OnEndDrag(e));
        pressed = clickable = dragged = null;
    }

    void TryBeginDrag(PointerEvent pointer)
    {
        var taker = Listeners.Nearest<IDragHandler>(pressed);
        if (taker == null || !Listeners.On<IDragHandler>(taker)!.TakesDrag)
            return;
        (dragged, clickable) = (taker, null);
        Listeners.Send<IDragHandler>(dragged, pointer, static (handler, e) => handler.OnBeginDrag(e));
    }
}
