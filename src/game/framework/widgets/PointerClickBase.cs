namespace QRV;

/// <summary>The base of components that answer clicks on their object, unless a control there is locked.</summary>
public abstract class PointerClickBase : Component, IPointerClickHandler
{
    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (Get<Control>() is not { IsInteractable: false })
            Click(pointer);
    }

    protected abstract void Click(PointerEvent eventData);
}
