namespace QRV;

/// <summary>The base of components that answer the button on their object.</summary>
public abstract class ButtonClickHandler : ControlHandler
{
    public Button button => Node.Require<Button>();

    protected override void Awake()
    {
        button.Clicked += OnButtonClick;
        base.Awake();
    }

    protected abstract void OnButtonClick();
}
