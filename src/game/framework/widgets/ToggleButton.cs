namespace QRV;

/// <summary>The base of components that answer the toggle on their object.</summary>
public abstract class ToggleButton : ControlHandler
{
    public Toggle toggle => Node.Require<Toggle>();

    public void SetToggle(bool param) => toggle.IsOn = param;

    protected override void Awake()
    {
        toggle.Changed += OnValueChanged;
        base.Awake();
    }

    protected abstract void OnValueChanged(bool val);
}
