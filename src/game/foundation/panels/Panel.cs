namespace Orvane;

/// <summary>A rectangle that is placed out of sight, slides to its shown position and back.</summary>
public class Panel : Component, IPanel
{
    public UiRect panel = null!;
    public Vec2 showPosition;

    Vec2 hidePosition;

    public void Show(float duration) => panel.TweenAnchoredPosition(showPosition, duration);

    public void Hide(float duration) => panel.TweenAnchoredPosition(hidePosition, duration);

    protected override void Awake() => hidePosition = panel.AnchoredPosition;
}
