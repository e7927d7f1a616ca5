namespace Stories.Childrens.Field.CreatingGift.UI;

/// <summary>The three big panels of the story.</summary>
public sealed class GiftUIContainer : Component
{
    public required RetractableUiElement GiftScrollPanel { get; init; }
    public required RetractableUiElement CollectGiftPanelMain { get; init; }
    public required RetractableUiElement CollectGiftPanelSide { get; init; }
}
