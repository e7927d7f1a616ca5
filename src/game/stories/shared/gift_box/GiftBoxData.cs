namespace Stories.Childrens.Field.CreatingGift;

/// <summary>The designs of one part of a gift box.</summary>
public sealed record GiftBoxData(IReadOnlyList<GiftBoxData.Item> Items)
{
    /// <summary>One design. It is named by its index, not by its place in the list.</summary>
    public sealed record Item(int Index, Sprite? Sprite, Color Color);

    public Item? Find(int index) => Items.FirstOrDefault(item => item.Index == index);
}
