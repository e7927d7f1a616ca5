namespace Map;

/// <summary>Catches the taps that land beside an opened house.</summary>
public sealed class ClickObserver : Component, IPointerClickHandler
{
    public event Action? OnClick;

    public void Activate() => Node.SetActive(true);

    public void Deactivate() => Node.SetActive(false);

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer) => OnClick?.Invoke();
}
