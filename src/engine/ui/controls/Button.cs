namespace Bunting.Engine.Ui;

/// <summary>A control that reports clicks.</summary>
public sealed class Button : Control, IPointerClickHandler
{
    /// <summary>What the scene wired to a click. Unlike the handlers of <see cref="Clicked"/>, a copy keeps it.</summary>
    public Action? onClick;

    /// <summary>After <see cref="onClick"/>, for handlers added at run time.</summary>
    public event Action? Clicked;

    /// <summary>The picture on the button's own node.</summary>
    public Image Image => Node.Require<Image>();

    /// <summary>Calls the handlers as a click does.</summary>
    public void Click()
    {
        onClick?.Invoke();
        Clicked?.Invoke();
    }

    /// <summary>Drops the handlers of <see cref="Clicked"/>; what the scene wired stays.</summary>
    public void ClearHandlers() => Clicked = null;

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            Click();
    }
}
