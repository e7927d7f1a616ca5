namespace Additions.Holders;

/// <summary>A holder that hands out its part when the first movement of a press goes in its direction.</summary>
public abstract class DragableObjectHolder : Holder, IPointerDownHandler
{
    /// <summary>Left and Down are far more forgiving than Right and Up, so trays belong on the right or at the top.</summary>
    public Direction dragDirection;

    bool isWatching;
    Vec2 pressedAt;

    public enum Direction { None, Left, Right, Up, Down }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        pressedAt = Pointer.WorldPosition;
        isWatching = true;
    }

    protected override void Update()
    {
        isWatching &= Pointer.Held;
        if (!isWatching || Pointer.WorldPosition == pressedAt)
            return;

        isWatching = false;
        if (Template is not { } template)
            return;
        if (DirectionOf(Pointer.WorldPosition - pressedAt) != dragDirection)
        {
            OnDragWrongSide();
            return;
        }
        OnDragStart();
        CreateNewPart(template);
    }

    /// <summary>A part is about to be handed out.</summary>
    protected virtual void OnDragStart() { }

    /// <summary>The press moved off in another direction, and gets no part.</summary>
    protected virtual void OnDragWrongSide() { }

    // The angle is 0 straight down, 90 to the right and 180 straight up.
    static Direction DirectionOf(Vec2 movement) => (180 - MathF.Atan2(movement.X, movement.Y) * Mathx.RadToDeg) switch
    {
        < 90 or >= 330 => Direction.Down,
        < 135 => Direction.Right,
        < 190 => Direction.Up,
        _ => Direction.Left,
    };
}
