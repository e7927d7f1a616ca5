namespace QRV;

/// <summary>Makes its object an ordered view: enabling puts it on top, and it is inactive while covered.</summary>
public sealed class OrderedSceneObject : Component, IOrderedView
{
    public Action? OnShown;
    public Action? OnHide;

    bool ignoreNext;

    public void OnVisibilityChanged(bool visible)
    {
        ignoreNext = true;
        Node.SetActive(visible);
        ignoreNext = false;
        (visible ? OnShown : OnHide)?.Invoke();
    }

    protected override void OnEnable()
    {
        if (!ignoreNext)
            OrderedViewsManager.AddView(this);
    }

    protected override void OnDisable()
    {
        if (!ignoreNext)
            OrderedViewsManager.RemoveView(this);
    }

    protected override void OnDestroy() => OrderedViewsManager.RemoveView(this);
}
