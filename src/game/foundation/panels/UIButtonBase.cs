namespace Additions.UI.Buttons;

/// <summary>Base of a component that answers the button on its own object.</summary>
public abstract class UIButtonBase : Component
{
    public Button Button => Node.Require<Button>();

    protected override void Start() => Button.Clicked += ButtonPressed;

    protected abstract void ButtonPressed();
}
