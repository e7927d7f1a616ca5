namespace Stories.Childrens.Field.CreatingGift.UI;

/// <summary>The three big panels of the story.</summary>
public sealed class GiftUIContainer : Component
{
    /// <summary>The seconds in which anything in the story slides in or out.</summary>
    public const float SlideTime = 0.4f;

    public required RetractableUiElement GiftScrollPanel { get; init; }
    public required RetractableUiElement CollectGiftPanelMain { get; init; }
    public required RetractableUiElement CollectGiftPanelSide { get; init; }
}
