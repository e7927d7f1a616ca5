namespace Additions.UI.SelectableElements;

/// <summary>A panel of choices, whatever they are choices of.</summary>
public interface IElementsPanel
{
    event Action? OnPanelOpened;
    event Action<IElementsPanel>? OnAnyElementSelected;

    bool IsLock { get; }

    void Show(float time);

    void Hide(float time);

    void Lock();

    void Unlock();
}
