namespace QRV;

/// <summary>Lists an object that leads out of the game among the ordered views, and tells it when to show and hide.</summary>
public class ExternalLinkComponent : Component, IOrderedView
{
    const int StaticOrder = -100;

    /// <summary>A static link lies beneath every other view; any other goes on top.</summary>
    public bool is_static;

    public Action? OnExternalLinkShow;
    public Action? OnExternalLinkHide;

    public bool IsStatic => is_static;

    public virtual void OnVisibilityChanged(bool visible) => (visible ? OnExternalLinkShow : OnExternalLinkHide)?.Invoke();

    public void Show(bool visible) => OnVisibilityChanged(visible);

    protected override void OnEnable() => OrderedViewsManager.AddView(this, is_static ? StaticOrder : 0);

    protected override void OnDisable() => OrderedViewsManager.RemoveView(this);
}
