namespace Stories.Childrens.Field.CreatingGift;

/// <summary>One renderer of a box that is being dressed, and the part it shows.</summary>
public sealed record GiftBoxType(ItemType ItemType, SpriteRenderer SpriteRenderer);
