namespace Additions.UI;

/// <summary>A rectangle that slides between a hidden and a shown anchored position.</summary>
public class RetractableUiElement : Component
{
    public Ease ease = Ease.Linear;
    public Vec2 showPosition;
    public Vec2 hiddenPosition;

    public virtual event Action? OnPanelOpened;
    public event Action? OnPanelClosed;

    /// <summary>The rectangle that slides; this object's own unless another is set.</summary>
    public UiRect RectTransform { get => field ??= Node.Require<UiRect>(); set; }

    /// <summary>Whether the last slide asked for was <see cref="Show"/>.</summary>
    public bool IsShown { get; private set; }

    Slide Slide => field ??= new(this, () => RectTransform.AnchoredPosition, value => RectTransform.AnchoredPosition = value);

    public virtual void Show(float time)
    {
        IsShown = true;
        Slide.To(showPosition, time, ease, () => OnPanelOpened?.Invoke());
    }

    public virtual void Hide(float time)
    {
        IsShown = false;
        Slide.To(hiddenPosition, time, ease, () => OnPanelClosed?.Invoke());
    }

    public void CopyShowPosition() => showPosition = RectTransform.AnchoredPosition;

    public void CopyHiddenPosition() => hiddenPosition = RectTransform.AnchoredPosition;
}
