/*
 * Joins a sliding element to a click event: showing and hiding go to retractableUiElement, and a
 * press raises OnButtonClicked.
 */
namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.UI;

/// <summary>A map's button that slides in when it is wanted.</summary>
public abstract class UIButtonBase : Component, IPointerClickHandler
{
    const float SlideTime = 0.4f;

    public required RetractableUiElement retractableUiElement;

    public event Action? OnButtonClicked;

    public bool IsShown => retractableUiElement.IsShown;

    public void ShowHide(bool isShow)
    {
        if (isShow)
            retractableUiElement.Show(SlideTime);
        else
            retractableUiElement.Hide(SlideTime);
    }

    /// <summary>
    /// An override has to call this base method, as NextStateUIButton does after saving, or
    /// subscribers never hear of the press.
    /// </summary>
    public virtual void OnPointerClick(PointerEvent pointer) => OnButtonClicked?.Invoke();
}
