using Additions.UI.Buttons;

namespace Stories.Childrens.Field.Pinata.UI;

/// <summary>A choice panel and the button that opens it.</summary>
public sealed class PanelToOpen
{
    public enum TypeOfPanel
    {
        Candies = 0,
        Form = 1,
    }

    public TypeOfPanel typeOfPanel;
    public required RetractableUiElement panel;
    public required OpenRetractableElement buttonToOpen;
}
