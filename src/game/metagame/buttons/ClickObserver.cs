namespace Bunting.Game.Metagame.Buttons;

/// <summary>Reports the taps that fall beside something opened. It goes on a clear widget or on a collider.</summary>
public sealed class ClickObserver : Component, IPointerClickHandler
{
    public event Action? OnClick;

    public void Activate() => Node.SetActive(true);

    public void Deactivate() => Node.SetActive(false);

    public void OnPointerClick(PointerEvent pointer) => OnClick?.Invoke();
}
