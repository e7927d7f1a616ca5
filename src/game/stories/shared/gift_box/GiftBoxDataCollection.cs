namespace Stories.Childrens.Field.CreatingGift;

/// <summary>The catalogue of gift-box designs, by part.</summary>
public sealed record GiftBoxDataCollection(IReadOnlyList<GiftBoxDataCollection.DataItem> Items)
{
    public sealed record DataItem(ItemType Type, GiftBoxData Data);

    public static Sprite? GetSprite(GiftBoxData? data, int index) => data?.Find(index)?.Sprite;

    public static Color GetColor(GiftBoxData? data, int index) => data?.Find(index)?.Color ?? Color.White;

    public GiftBoxData? DataOf(ItemType type) => Items.FirstOrDefault(item => item.Type == type)?.Data;

    /// <summary>The picture of a design; none when the part or the index is missing.</summary>
    public Sprite? SetSprite(ItemType type, int index) => GetSprite(DataOf(type), index);

    /// <summary>The colour of a design; white when the part or the index is missing.</summary>
    public Color SetColor(ItemType type, int index) => GetColor(DataOf(type), index);
}
