/*
 * A click is reported first, then starts the panel's slide and the tab's own shrinking together;
 * neither waits for the other.
 */
namespace Additions.UI.Buttons;

/// <summary>A tab that opens a panel when clicked, and shrinks to its small size.</summary>
public class OpenRetractableElement : Component, IPointerClickHandler
{
    const float OpenTime = 0.4f;
    const float ShrinkTime = 1;

    public RetractableUiElement? elementToOpen;
    public Vec2 smallRectSize;

    public event Action? OnClick;

    public UiRect RectTransform => Node.Require<UiRect>();

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        OnClick?.Invoke();
        // The panel is optional: without one the click is still reported and the tab still
        // shrinks.
        elementToOpen.OrNull()?.Show(OpenTime);
        SetSmallSize();
    }

    public void SetSmallSize() => RectTransform.TweenSize(smallRectSize, ShrinkTime);

    public void SetElementToOpen(RetractableUiElement element) => elementToOpen = element;
}
