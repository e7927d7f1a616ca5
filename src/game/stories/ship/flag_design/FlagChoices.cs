namespace Stories.Childrens.Boat.FlagDesign;

/// <summary>What a choice designs: the flag's form, its colour, or the picture printed on it.</summary>
public enum ItemType
{
    Flag = 0,
    Color = 1,
    Image = 2,
}

/// <summary>One choice: its number, which the rig's skins go by, and how it shows on the preview.</summary>
public sealed record Item(int Type, Sprite? Sprite, Color Color);

/// <summary>The choices of one kind, numbered 0, 1, 2 ... in their order.</summary>
public sealed record FlagData(IReadOnlyList<Item> Items);

public sealed record DataItem(ItemType Type, FlagData Data);

/// <summary>Every kind's choices. A kind or a number that is not there shows as white with no picture.</summary>
public sealed class FlagDataCollection(IReadOnlyList<DataItem> items)
{
    public IReadOnlyList<DataItem> Items => items;

    public Color SetColor(ItemType type, int index) =>
        items.FirstOrDefault(item => item.Type == type) is { } kind ? GetColor(kind.Data, index) : Color.White;

    public Sprite? SetSprite(ItemType type, int index) =>
        items.FirstOrDefault(item => item.Type == type) is { } kind ? GetSprite(kind.Data, index) : null;

    public static Color GetColor(FlagData data, int index) =>
        data.Items.FirstOrDefault(item => item.Type == index)?.Color ?? Color.White;

    public static Sprite? GetSprite(FlagData data, int index) => data.Items.FirstOrDefault(item => item.Type == index)?.Sprite;

    /// <summary>The choices that a kind's tray offers: those of its last entry.</summary>
    public IReadOnlyList<Item> Offered(ItemType type) => items.LastOrDefault(item => item.Type == type)?.Data.Items ?? [];
}

/// <summary>The flag's choices, drawn as the hoisted flag's skins are: three forms, five colours and five pictures.</summary>
public static class FlagChoices
{
    public const string Art = "ship/flag_design/";
    public const string Pictures = Art + "flag#";

    /// <summary>The kinds in the order of their tabs.</summary>
    public static readonly IReadOnlyList<ItemType> Kinds = [ItemType.Flag, ItemType.Color, ItemType.Image];

    public static int Tab(ItemType kind) => Kinds.ToList().IndexOf(kind);

    public const int Forms = 3;

    /// <summary>The hoisted flag's skins are painted in the same, in this order.</summary>
    public static readonly IReadOnlyList<Color> Colours = [Palette.Coral, Palette.Sun, Palette.Sky, Palette.Mint, Palette.Violet];

    public const int Designs = 5;

    /// <summary>A form's first choice shows it in plain white cloth, for a colour to be chosen next.</summary>
    public static readonly FlagDataCollection Collection = new(
    [
        new(ItemType.Flag, new([.. Enumerable.Range(0, Forms).Select(form => new Item(form, Pictures + $"form_{form}", Color.White))])),
        new(ItemType.Color, new([.. Colours.Select((colour, index) => new Item(index, Pictures + "swatch", colour))])),
        new(ItemType.Image, new([.. Enumerable.Range(0, Designs).Select(image => new Item(image, Pictures + $"design_{image}", Color.White))])),
    ]);
}
