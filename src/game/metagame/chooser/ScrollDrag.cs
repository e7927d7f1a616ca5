namespace Game.Scripts.Game.Stories.Childrens.ChooseLocation;

/// <summary>
/// Lets a press anywhere on the screen pull the strip along. It sits on the strip, so that dragging a card is no tap.
/// </summary>
public sealed class ScrollDrag : Component, IDragHandler
{
    const float FollowTime = 0.5f;

    public required UiRect content;

    Vec2 startPoint;
    Vec2 startContentPosition;
    float leftBorder;
    float rightBorder;
    bool isDragging;
    bool isLock;

    public event Action? OnDragStarted;
    public event Action? OnDragStoped;

    public void InitBorder(float left, float right) => (leftBorder, rightBorder) = (left, right);

    public void Activate() => isLock = false;

    public void Deactivate()
    {
        isLock = true;
        StopDragging();
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
    }

    protected override void Update()
    {
        if (isLock)
            return;
        if (Pointer.Pressed)
        {
            (isDragging, startContentPosition, startPoint) = (true, content.AnchoredPosition, Pointer.Position);
            OnDragStarted?.Invoke();
        }
        if (Pointer.Released)
            StopDragging();
    }

    // The tweens run on after the release, and so carry a flick.
    protected override void PhysicsUpdate()
    {
        if (!isDragging)
            return;
        var pull = Pointer.Position - startPoint;
        var x = Mathx.Clamp(startContentPosition.X + pull.Length * Mathx.Sign(pull.X), rightBorder, leftBorder);
        content.TweenAnchoredPosition(startContentPosition.WithX(x), FollowTime);
    }

    void StopDragging()
    {
        isDragging = false;
        OnDragStoped?.Invoke();
    }
}
