namespace QRV;

/// <summary>The base of components that answer the button on their object.</summary>
public abstract class ButtonClickHandler : Component
{
    public bool center_pivot = true;

    public Button button => Node.Require<Button>();
    public UiRect rectTransform => button.UiRect;

    protected override void Awake()
    {
        button.Clicked += OnButtonClick;

        // A control still answers while the game is paused, so its animation must too.
        Get<Animator>()?.Rig.Unscaled = true;
        if (center_pivot)
            rectTransform.CenterPivot();
    }

    protected abstract void OnButtonClick();
}
