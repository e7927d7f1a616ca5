namespace QRV;

/// <summary>A layer that catches clicks and tells the whole game when it locks the canvas.</summary>
public sealed class CanvasBlocker : Component, IPointerClickHandler
{
    public static event Action<bool>? OnCanvasLocked;
    public static event Action? OnClick;

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer) => OnClick?.Invoke();

    protected override void OnEnable() => OnCanvasLocked?.Invoke(true);

    protected override void OnDisable() => OnCanvasLocked?.Invoke(false);
}
