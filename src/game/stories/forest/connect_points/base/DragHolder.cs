namespace Stories.Childrens.Field.ConnectPoints.Base;

/// <summary>
/// A little sticker by the board that the child can pick up and put anywhere: it swells while held and bounces back to
/// its size when let go.
/// </summary>
public sealed class DragHolder : Component, IMouseDownHandler, IMouseUpHandler
{
    public Camera? mainCamera;
    public Vec2 startSize = (1, 1);
    public Vec2 targetSize = (1.2, 1.2);
    public float durationScale = 0.5f;

    Vec2 offSet;
    Tween? scaling;

    /// <summary>Some sticker was touched.</summary>
    public static event Action? OnAnyDragObjectClicked;

    public bool IsDragged { get; private set; }

    /// <summary>Swells and shrinks the sticker as many times, to show that it can be taken.</summary>
    public void PulseAnimation(int loops) => Scale(targetSize).SetLoops(loops, LoopType.Yoyo);

    void IMouseDownHandler.OnMouseDown()
    {
        offSet = Node.Position - PointerInWorld;
        IsDragged = true;
        Scale(targetSize);
        OnAnyDragObjectClicked?.Invoke();
    }

    void IMouseUpHandler.OnMouseUp()
    {
        IsDragged = false;
        Scale(startSize).SetEase(Ease.OutBounce);
    }

    protected override void Start() => mainCamera ??= Camera.Main;

    protected override void Update()
    {
        if (!IsDragged)
            return;
        Node.LocalPosition = PointerInWorld + offSet;
        Node.LocalZ = 0;
    }

    Vec2 PointerInWorld => mainCamera is { } camera ? camera.ScreenToWorld(Pointer.Position) : Pointer.WorldPosition;

    Tween Scale(Vec2 to)
    {
        scaling.KillIfValid();
        return scaling = Node.TweenScale(to, durationScale);
    }
}
