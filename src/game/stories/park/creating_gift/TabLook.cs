namespace Stories.Childrens.Field.CreatingGift.UI;

/// <summary>An open tab and a locked one both ignore presses; this marks the first and pales the second.</summary>
sealed class TabLook : Component
{
    const float LockedAlpha = 0.45f;

    public required Button button;
    public required RetractableUiElement page;
    public required Image openMark;

    CanvasGroup group = null!;

    protected override void Awake() => group = Node.Add(new CanvasGroup());

    protected override void LateUpdate()
    {
        openMark.Enabled = page.IsShown;
        group.Alpha = page.IsShown || button.Interactable ? 1 : LockedAlpha;
    }
}
