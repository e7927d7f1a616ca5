/*
 * Builds the default catalogue from two tables, one of papers and one of bows with their ribbon
 * colours. Designs turns each row number into a picture path and a colour for one part, and Paper
 * does so for the pieces that stay white. The row number becomes the item's index, so one index
 * gives matching pieces across the parts of a table.
 */
namespace Stories.Childrens.Field.CreatingGift;

/// <summary>The seven papers, ribbons and bows that the game comes with.</summary>
public static class GiftBoxDesigns
{
    /// <summary>
    /// Has to equal the length of both tables: a larger number would index past their end, a
    /// smaller one would drop the last rows.
    /// </summary>
    public const int Count = 7;

    const string Art = "gifts/box/";

    /// <summary>
    /// Stands above the tables because static fields are initialised in the order of the text.
    /// </summary>
    static readonly Color Pink = Color.Hex(0xff9cc0);

    static readonly (string Name, Color Color)[] Papers =
    [
        ("dots", Palette.Coral), ("stars", Palette.Violet), ("stripes", Palette.Mint), ("hearts", Pink),
        ("clouds", Palette.Sky), ("flowers", Palette.Sun), ("zigzags", Palette.Orange),
    ];

    /// <summary>Each bow is drawn in the colour of its ribbon.</summary>
    static readonly (string Bow, Color Ribbon)[] Trimmings =
    [
        ("classic", Palette.Sun), ("double", Palette.Coral), ("butterfly", Palette.Sky), ("rosette", Palette.Violet),
        ("flower", Pink), ("pompom", Palette.Mint), ("star", Palette.Orange),
    ];

    public static GiftBoxDataCollection Collection => field ??= new(
    [
        Paper(ItemType.Box, "sample"),
        Paper(ItemType.BoxFront, "front"),
        Paper(ItemType.BoxSide, "side"),
        Paper(ItemType.BoxCap, "lid"),
        Designs(ItemType.FullBox, index => ($"{Papers[index].Name}#body", Papers[index].Color)),
        Designs(ItemType.Color, index => ("ribbons#sample", Trimmings[index].Ribbon)),
        Designs(ItemType.Bow, index => ($"bows#{Trimmings[index].Bow}", Color.White)),
    ]);

    static GiftBoxDataCollection.DataItem Paper(ItemType type, string piece) =>
        Designs(type, index => ($"{Papers[index].Name}#{piece}", Color.White));

    /// <summary>
    /// For BoxFront, index 3 becomes the picture gifts/box/hearts#front in white.
    /// </summary>
    static GiftBoxDataCollection.DataItem Designs(ItemType type, Func<int, (string Picture, Color Color)> design) =>
        new(type, new([.. Enumerable.Range(0, Count).Select(design).Select((look, index) =>
            new GiftBoxData.Item(index, Art + look.Picture, look.Color))]));
}
