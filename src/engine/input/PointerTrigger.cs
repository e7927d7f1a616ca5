namespace Bunting.Engine.Input;

/// <summary>Lets a scene wire the presses on a widget or collider to any method, with no handler class of its own.</summary>
public sealed class PointerTrigger : Component,
    IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
{
    public Action? onDown;
    public Action? onUp;
    public Action? onClick;
    public Action? onEnter;
    public Action? onExit;

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => onDown?.Invoke();

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer) => onUp?.Invoke();

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer) => onClick?.Invoke();

    void IPointerEnterHandler.OnPointerEnter(PointerEvent pointer) => onEnter?.Invoke();

    void IPointerExitHandler.OnPointerExit(PointerEvent pointer) => onExit?.Invoke();
}
