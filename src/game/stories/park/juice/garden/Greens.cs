/*
 * Links a bunch of fruit to its drag component. From Start until it is destroyed it listens to
 * four drag events: picking up raises the bunch and may change its pictures, release and arrival
 * are passed on as the bunch's own events, and the end of the drag restores the drawing order. It
 * does not decide where the bunch goes; that is left to the listeners.
 */
using VantoIC;

namespace Stories.Childrens.Field.Juice;

/// <summary>A bunch of ripe fruit of one kind, carried by the finger from the garden to the basket, or to the juicer.</summary>
public sealed class Greens : Component
{
    /// <summary>
    /// Higher than the orders the scene gives the cups, which run from 50 down.
    /// </summary>
    public const int DragSortingOrder = 100;
    const float ResizeSeconds = 0.3f;

    public required SortingGroup sortingGroup;
    public required DragNDrop2D dragNDrop;
    public GreensType greensType;
    public required List<Green> greens;
    public Sprite? spriteOnDrag;
    public Color juiceColor = Color.White;

    int initialOrderInLayer;

    public event Action<Greens, Vec2>? OnPointerUpEvent;
    public event Action<Greens>? OnMovementToTargetCompleted;

    public DragNDrop2D DragNDrop2D => dragNDrop;
    public GreensType GreensType => greensType;
    public List<Green> AllGreens => greens;
    public Color JuiceColor => juiceColor;

    /// <summary>Shrinks the fruits into the place they are going to.</summary>
    public void ResizeGreens(float size)
    {
        foreach (var fruit in greens)
        {
            fruit.Node.TweenScale(size, ResizeSeconds).SetEase(Ease.InSine);
            // Without a target the fruits shrink where they are.
            if (dragNDrop.Target is { } target)
                fruit.Node.TweenMove(target.Position, ResizeSeconds);
        }
    }

    /// <summary>
    /// Sets the order within the group, and leaves the remembered one alone, so BackAtStart still
    /// returns to the order found in Awake.
    /// </summary>
    public void ChangeSortingLayer(int layer) => sortingGroup.SortingOrder = layer;

    protected override void Awake() => initialOrderInLayer = sortingGroup.SortingOrder;

    protected override void Start()
    {
        dragNDrop.OnBeginDragCustom += BeginDrag;
        dragNDrop.OnPointerUpCustom += PointerUp;
        dragNDrop.OnMovementToTargetComplete += AtTarget;
        dragNDrop.OnEndDragCustom += BackAtStart;
    }

    protected override void OnDestroy()
    {
        dragNDrop.OnBeginDragCustom -= BeginDrag;
        dragNDrop.OnPointerUpCustom -= PointerUp;
        dragNDrop.OnMovementToTargetComplete -= AtTarget;
        dragNDrop.OnEndDragCustom -= BackAtStart;
    }

    void BeginDrag(DragNDrop2D _)
    {
        sortingGroup.SortingOrder = DragSortingOrder;
        SoundsController.PlaySound(SoundNames.GreenPickUp);
        // Without a drag picture the fruits keep their own. A swapped picture stays, as
        // BackAtStart resets only the order.
        if (spriteOnDrag is null)
            return;
        foreach (var fruit in greens)
            fruit.SpriteRenderer.Sprite = spriteOnDrag;
    }

    void PointerUp(DragNDrop2D _) => OnPointerUpEvent?.Invoke(this, Node.Position);

    void AtTarget(DragNDrop2D _) => OnMovementToTargetCompleted?.Invoke(this);

    void BackAtStart(DragNDrop2D _) => sortingGroup.SortingOrder = initialOrderInLayer;
}
