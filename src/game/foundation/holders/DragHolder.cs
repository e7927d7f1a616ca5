/*
 * A press stores the grab offset and sets IsDraggingNow, Update moves the object in each frame
 * while that flag is set, and the release clears it. StartDrag and EndDrag run the same handlers
 * from code, so overrides of the handlers apply to them too.
 */
namespace Game.Scripts.Additions.Utils;

/// <summary>Makes its object follow the pointer from a press on its collider until the release.</summary>
public class DragHolder : Component, IMouseDownHandler, IMouseUpHandler
{
    public bool useOffset;
    public bool interactable = true;

    Vec2 offset;

    public event Action? OnDragStart;
    public event Action? OnDragEnd;

    public Camera? Camera { get; set; }

    public bool IsDraggingNow { get; private set; }

    Vec2 PointerInWorld => Camera != null ? Camera.ScreenToWorld(Pointer.Position) : Pointer.WorldPosition;

    public virtual void OnMouseDown()
    {
        if (!interactable)
            return;
        // Keeps the grabbed spot under the pointer: an object at (5, 2) pressed at (4, 2) gets the
        // offset (1, 0). Without useOffset its origin jumps to the pointer.
        offset = useOffset ? Node.Position - Pointer.WorldPosition : Vec2.Zero;
        IsDraggingNow = true;
        OnDragStart?.Invoke();
    }

    public virtual void OnMouseUp()
    {
        // Cleared before the event, so listeners already see the drag as over.
        IsDraggingNow = false;
        if (interactable)
            OnDragEnd?.Invoke();
    }

    /// <summary>Starts following without a press, for an object made under the finger.</summary>
    public void StartDrag() => OnMouseDown();

    public void EndDrag() => OnMouseUp();

    public void SetInteractable(bool value) => interactable = value;

    /// <summary>
    /// A camera assigned before Start is kept.
    /// </summary>
    protected override void Start() => Camera ??= Camera.Main;

    protected override void Update()
    {
        if (IsDraggingNow)
            Drag();
    }

    protected virtual void Drag()
    {
        // Switching interactable off during a drag freezes the object but does not end the drag.
        if (!interactable)
            return;
        Node.LocalPosition = PointerInWorld + offset;
        Node.LocalZ = 0;
    }
}
