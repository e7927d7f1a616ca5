namespace Additions.UI;

/// <summary>A button that slides in when it is needed.</summary>
public class RetractableButton : RetractableUiElement
{
    public event Action? OnClick;

    /// <summary>The button on this object unless another is set.</summary>
    public Button Button { get => field ??= Node.Require<Button>(); set; }

    public bool Interactable
    {
        get => Button.Interactable;
        set => Button.Interactable = value;
    }

    protected override void Start() => Button.Clicked += () => OnClick?.Invoke();
}
