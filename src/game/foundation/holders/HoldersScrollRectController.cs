/*
 * Listens to the static drag events of the parts, switching both scroll axes off when a drag
 * starts and restoring the configured ones on the drop.
 */
namespace Additions.Holders;

/// <summary>Keeps a tray from scrolling under a part that is being dragged out of it.</summary>
public sealed class HoldersScrollRectController : Component
{
    public bool comonHorizontal;
    public bool comonVertical;

    ScrollView scrollRect = null!;

    protected override void Awake()
    {
        scrollRect = Node.Require<ScrollView>();
        // Applies the configured axes from the start; the argument is not used.
        Release(null);
    }

    protected override void OnEnable()
    {
        HoldableObject.OnDragStart += Hold;
        HoldableObject.OnDrop += Release;
    }

    protected override void OnDisable()
    {
        // The events are static and would otherwise keep calling a disabled tray.
        HoldableObject.OnDragStart -= Hold;
        HoldableObject.OnDrop -= Release;
    }

    void Hold(HoldableObject part) => (scrollRect.Horizontal, scrollRect.Vertical) = (false, false);

    void Release(HoldableObject? part) => (scrollRect.Horizontal, scrollRect.Vertical) = (comonHorizontal, comonVertical);
}
