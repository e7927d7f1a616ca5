/*
 * A press starts a routine that eases the item to the finger, and only when that ends does the
 * item become draggedItem, which Update then keeps at the finger. Coming near the target or
 * letting go ends the drag and starts another eased move. All moves share one routine slot, so a
 * new one replaces the old. The static draggedItem makes other items ignore presses meanwhile.
 */
namespace VantoIC;

/// <summary>
/// A world object that the child drags by its collider, one at a time. It eases to the finger, follows it, snaps onto its target
/// when near enough, and eases home when let go elsewhere.
/// </summary>
public class DragNDrop2D : Component, IPointerDownHandler, IPointerUpHandler
{
    static DragNDrop2D? draggedItem;

    public bool interactable = true;
    public bool backToStartPosition = true;
    public bool autoMoveToTarget = true;
    public float distanceForAutoMoveToTarget = 2.5f;
    public Vec2 offset;
    public bool needAutoGenerateStartPoint = true;
    public bool needAutoGenerateTarget = true;
    public Node? startPoint;
    public Node? target;
    public MovementAnimation movementAnimation = new();

    Routine? movement;

    public event Action<DragNDrop2D>? OnMovementToTargetComplete;
    public event Action<DragNDrop2D>? OnBeginDragCustom;
    /// <summary>
    /// Raised when the move home finishes, not at release, so it stays silent when
    /// backToStartPosition is off.
    /// </summary>
    public event Action<DragNDrop2D>? OnEndDragCustom;
    public event Action<DragNDrop2D>? OnPointerUpCustom;

    public enum Movements { ToTouch, ToDefault, ToTarget }

    public bool IsDragged { get; private set; }

    /// <summary>Whether the last move that began was the way home.</summary>
    public bool IsMovementToDefault { get; private set; }

    public bool Interactable { get => interactable; set => interactable = value; }
    public Node? Target { get => target; set => target = value; }
    public Node? StartPoint { get => startPoint; set => startPoint = value; }

    Vec2 Finger => Pointer.WorldPosition + offset;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (!interactable || draggedItem != null)
            return;
        IsDragged = true;
        OnBeginDragCustom?.Invoke(this);

        // A listener may have ended the drag already.
        if (IsDragged)
            StartMovement(Movements.ToTouch);
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (!IsDragged)
            return;
        EndDrag();
        if (backToStartPosition)
            StartMovement(Movements.ToDefault);
        OnPointerUpCustom?.Invoke(this);
    }

    /// <summary>
    /// Leaves the item where it is and raises no event; callers start the next move themselves.
    /// </summary>
    public void EndDrag()
    {
        IsDragged = false;
        StopMovementRoutine();
        draggedItem = null;
    }

    public void MoveToTarget()
    {
        EndDrag();
        StartMovement(Movements.ToTarget);
    }

    public void StopMovementRoutine() => movement?.Stop();

    protected override void Awake()
    {
        if (needAutoGenerateStartPoint && startPoint == null)
        {
            // A sibling under the same parent, so that home moves along with that parent.
            startPoint = new Node($"{Node.Name} Start Point", Node.Parent)
            {
                LocalPosition = Node.LocalPosition,
                LocalZ = Node.LocalZ,
            };
        }
        if (needAutoGenerateTarget && target == null)
            target = new Node($"{Node.Name} Target") { Position = Node.Position, Z = Node.Z };
    }

    protected override void Update()
    {
        // During the ease to the finger draggedItem is not yet this item, so the routine alone
        // sets the position.
        if (draggedItem != this || !IsDragged)
            return;
        Node.Position = Finger;
        if (autoMoveToTarget && target != null && Vec2.Distance(Node.Position, target.Position) <= distanceForAutoMoveToTarget)
            MoveToTarget();
    }

    protected override void OnDisable()
    {
        StopMovementRoutine();

        // The release will never reach a disabled item, which would then block every later drag.
        IsDragged = false;
        if (draggedItem == this)
            draggedItem = null;
    }

    void StartMovement(Movements kind)
    {
        // Two routines running together would both write the position. A stopped one never reaches
        // its end, so it raises no completion event.
        StopMovementRoutine();
        IsMovementToDefault = kind == Movements.ToDefault;
        movement = StartRoutine(Move(kind));
    }

    /// <summary>
    /// Eases from the place held at the start to a goal read again each frame, so a moving finger
    /// or target is still met. Without a goal the item stays put, but the time runs and the event
    /// still comes.
    /// </summary>
    IEnumerator<Wait> Move(Movements kind)
    {
        var (from, fromZ) = (Node.Position, Node.Z);
        for (var t = 0f; t < 1;)
        {
            // With a duration of 0.5 and frames of 0.125 seconds, t goes 0.25, 0.5, 0.75, 1, which
            // is four steps. A duration of zero or less finishes in one step and avoids dividing
            // by zero.
            t += movementAnimation.Duration > 0 ? Clock.DeltaTime / movementAnimation.Duration : 1;
            var share = Mathx.Clamp01(movementAnimation.Curve.Evaluate(t));
            var goal = kind == Movements.ToTarget ? target : startPoint;
            if (kind == Movements.ToTouch)
                Node.Position = Vec2.Lerp(from, Finger, share);
            else if (goal != null)
                (Node.Position, Node.Z) = (Vec2.Lerp(from, goal.Position, share), Mathx.Lerp(fromZ, goal.Z, share));
            yield return Wait.Frame;
        }

        // Reaching the finger hands the item over to Update; the other two moves report their end
        // instead.
        if (kind == Movements.ToTouch)
            draggedItem = this;
        else
            (kind == Movements.ToTarget ? OnMovementToTargetComplete : OnEndDragCustom)?.Invoke(this);
    }

    /// <summary>The pace of the eased moves.</summary>
    public sealed record MovementAnimation(float Duration = 0.5f)
    {
        public Curve Curve { get; init; } = Curve.EaseInOut;
    }
}
