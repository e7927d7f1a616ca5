namespace Stories.Childrens.Field.CreatingGift;

/// <summary>One renderer of a box that is being dressed, and the part it shows.</summary>
public sealed record GiftBoxType(ItemType ItemType, SpriteRenderer SpriteRenderer)
{
    public bool IsPaper => ItemType is ItemType.BoxFront or ItemType.BoxSide or ItemType.BoxCap;

    public bool IsRibbon => ItemType is ItemType.Ribon1 or ItemType.Ribon2;
}
