/*
 * Listens to its views and passes a chosen element on as two events, one that names the panel and
 * one that carries the element. The views must be in the list before SubscribeToAllSelectable is
 * called.
 */
namespace Additions.UI.SelectableElements;

/// <summary>A sliding panel that reports which of its views was chosen, unless it is locked.</summary>
public abstract class SelectableElementsPanel<TView, TElement> : RetractableUiElement, IElementsPanel
    where TView : SelectableElementView<TElement>
{
    public List<TView> selectableElements = [];

    public event Action<TElement>? OnElementSelected;
    public event Action<IElementsPanel>? OnAnyElementSelected;

    public bool IsLock { get; private set; }

    public void SubscribeToAllSelectable()
    {
        // Each call adds another handler, so call Unsubscribe before subscribing again.
        foreach (var view in selectableElements)
            view.OnElementSelected += SelectElement;
    }

    public void Unsubscribe()
    {
        foreach (var view in selectableElements)
            view.OnElementSelected -= SelectElement;
    }

    public void SelectElement(TElement element)
    {
        if (IsLock)
            return;
        // The lock is tested once, so locking from this event does not stop the next one.
        OnAnyElementSelected?.Invoke(this);
        OnElementSelected?.Invoke(element);
    }

    public void Lock() => IsLock = true;

    public void Unlock() => IsLock = false;
}
