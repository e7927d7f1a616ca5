namespace Stories.Childrens.Forest.BagRace.UI;

/// <summary>The big button that makes the child's racer hop at once; it answers the moment it is pressed.</summary>
public sealed class JumpForceButton : RetractableUiElement, IPointerDownHandler
{
    public required Button button;

    public event Action? Pressed;

    public void Activate() => button.Interactable = true;

    public void Deactivate() => button.Interactable = false;

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer)
    {
        if (button.Interactable)
            Pressed?.Invoke();
    }
}
