using Game.Scripts.Additions.Utils;

namespace Additions.Holders;

/// <summary>
/// The dragger of a tray's parts. Their press began on a holder, so they have to watch for its release themselves.
/// </summary>
public class HoldableObjectDragger : DragHolder
{
    public override void OnMouseUp()
    {
        if (IsDraggingNow)
            base.OnMouseUp();
    }

    protected override void Update()
    {
        // Not "released in this frame": a part made in the frame of the release has its first update after it.
        if (!Pointer.Held)
            OnMouseUp();
        base.Update();
    }
}
