namespace QRV;

/// <summary>The base of components that answer the toggle on their object.</summary>
public abstract class ToggleButton : Component
{
    public bool center_pivot = true;

    public Toggle toggle => Node.Require<Toggle>();
    public UiRect rectTransform => toggle.UiRect;

    public void SetToggle(bool param) => toggle.IsOn = param;

    protected override void Awake()
    {
        toggle.Changed += OnValueChanged;

        // A control still answers while the game is paused, so its animation must too.
        Get<Animator>()?.Rig.Unscaled = true;
        if (center_pivot)
            rectTransform.CenterPivot();
    }

    protected abstract void OnValueChanged(bool val);
}
