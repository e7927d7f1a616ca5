namespace Stories.Childrens.Field.ChineseLanterns.UI;

/// <summary>The column of lanterns at the side, from which the child picks one; it slides away after the choice.</summary>
public sealed class SelectLanternsPanel : RetractableUiElement
{
    public required LineLayout verticalLayoutGroup;
    public required List<LanternButton> lanternsButtons;
    public required ScrollView scrollRect;

    /// <summary>The window in which a button counts as shown.</summary>
    public required UiRect shape;

    LanternButton? selectButton;

    public static event Action<int, LanternButton>? OnLanternSelected;
    public static event Action? OnLanternIsSelected;

    /// <summary>The buttons wholly inside the column's window, in column order.</summary>
    public List<LanternButton> GetVisibleElements() =>
        lanternsButtons.FindAll(button => RendererExtensions.IsFullyVisibleFromRect(button.RectTransform, shape));

    public void HidePanel()
    {
        if (selectButton != null)
            selectButton.OnButtonDeactivate -= HidePanel;
        OnPanelClosed += Reset;
        Hide(SlideSeconds);
    }

    public void Reset()
    {
        OnPanelClosed -= Reset;
        selectButton?.Reset();
        lanternsButtons.ForEach(button => button.StopJoyAnimation());
        selectButton = null;
    }

    protected override void Start()
    {
        base.Start();
        lanternsButtons.ForEach(button => button.OnLanternButtonClick += Select);
        OnPanelOpened += StartWiggling;
    }

    void StartWiggling()
    {
        OnPanelOpened -= StartWiggling;
        lanternsButtons.ForEach(button => button.JoyAnimation());
    }

    void Select(int id, LanternButton button)
    {
        scrollRect.Vertical = false;
        selectButton = button;
        lanternsButtons.ForEach(each => each.OnLanternButtonClick -= Select);
        OnLanternSelected?.Invoke(id, button);
        OnLanternIsSelected?.Invoke();
        button.OnButtonDeactivate += HidePanel;
        button.DeactivateAnimation(-verticalLayoutGroup.Spacing);
    }
}
