namespace Bunting.Engine.Ui;

/// <summary>An upright bar that shows and sets how far a scroll view has scrolled. It hides while everything fits.</summary>
public sealed class Scrollbar : Widget, IPointerDownHandler, IDragHandler
{
    public required ScrollView view;

    /// <summary>The child that is stretched over the part in view.</summary>
    public required UiRect handle;

    float ShareInView => Mathx.InverseLerp(0, view.content.Height, view.UiRect.Height);

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        var (track, margin) = (UiRect.LocalBounds, handle.Height / 2);
        var share = Mathx.InverseLerp(track.Bottom + margin, track.Top - margin, UiRect.ScreenToLocal(pointer.Position).Y);
        view.NormalizedPosition = view.NormalizedPosition.WithY(share);
    }

    protected override void LateUpdate()
    {
        var inView = ShareInView;
        var bottom = Mathx.Clamp01(view.NormalizedPosition.Y) * (1 - inView);
        handle.SetAnchors(new(0, bottom), new(1, bottom + inView), Vec2.Zero);
        var group = Node.GetOrAdd<CanvasGroup>();
        (group.Alpha, group.BlocksPointer) = inView < 1 ? (1, true) : (0, false);
    }
}
