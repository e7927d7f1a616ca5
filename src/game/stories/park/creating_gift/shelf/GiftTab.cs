using Stories.Childrens.Field.CreatingGift;

/// <summary>The page of the shelf that holds the toys of one smile score.</summary>
public sealed class GiftTab : RetractableUiElement
{
    public int SmileScore { get; init; }
    public List<GiftSelectionButton> SelectionButtons { get; } = [];
}
