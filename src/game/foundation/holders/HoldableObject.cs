/*
 * Relays the events of its own dragger as static events that carry the part, so that a listener
 * such as the tray's scroll control hears about parts without knowing them beforehand.
 */
using Game.Scripts.Additions.Utils;
using Pool;

namespace Additions.Holders;

/// <summary>A pooled part that the child drags out of a tray.</summary>
public abstract class HoldableObject : ComponentPoolObject
{
    public SpriteRenderer image = null!;

    /// <summary>
    /// Static, so listeners must unsubscribe or they stay referenced.
    /// </summary>
    public static event Action<HoldableObject>? OnDragStart;
    public static event Action<HoldableObject>? OnDrop;
    public static event Action? OnDragEnd;

    public SpriteRenderer Image => image;

    public DragHolder Dragger => field ??= Node.Require<DragHolder>();

    public void StartDrag() => Dragger.StartDrag();

    public void EndDrag() => Dragger.EndDrag();

    protected override void OnEnable()
    {
        // Paired with OnDisable, so a part that is enabled again does not report its drags twice.
        Dragger.OnDragStart += DragStart;
        Dragger.OnDragEnd += DragEnd;
    }

    protected override void OnDisable()
    {
        Dragger.OnDragStart -= DragStart;
        Dragger.OnDragEnd -= DragEnd;
    }

    protected virtual void DragStart() => OnDragStart?.Invoke(this);

    protected virtual void DragEnd()
    {
        // Drop handlers finish before those of OnDragEnd run.
        OnDrop?.Invoke(this);
        OnDragEnd?.Invoke();
    }
}
