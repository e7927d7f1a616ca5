/*
 * Holds one value, shows it through the subclass's SetInternal and hands it out when clicked. Set
 * must come before a click, which passes the content on unchecked.
 */
namespace Additions.UI.SelectableElements;

/// <summary>One choice on a panel.</summary>
public abstract class SelectableElementView<T> : Component, IPointerClickHandler
{
    public T? content;

    public event Action<T>? OnElementSelected;
    public event Action? OnClick;

    public T Content => content!;

    public UiRect RectTransform => Node.Require<UiRect>();

    public void Set(T value)
    {
        content = value;
        SetInternal(value);
    }

    public void UpdateView() => SetInternal(Content);

    public virtual void OnPointerClick(PointerEvent pointer) => Click();

    public void Click()
    {
        // The choice goes out before the plain click, which a locked panel does not hold back.
        OnElementSelected?.Invoke(Content);
        OnClick?.Invoke();
    }

    /// <summary>Shows the value.</summary>
    protected abstract void SetInternal(T value);
}
