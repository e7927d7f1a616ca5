/*
 * Lists the ingredients as enums and turns them into the data records that cakes are built from. A
 * member's number becomes the record's ID, and its name in lower case becomes part of the
 * picture's address, so renaming a member also changes which picture is asked for.
 */
namespace Game.Stories.CookingCake.Cakes;

/// <summary>Every ingredient there is. Saved cakes hold these numbers, so new members go at the end.</summary>
public static class Pantry
{
    public const string Art = "party_boat/cake/";

    public enum Sponge { Vanilla, Chocolate, Strawberry, Rainbow, Blueberry, Pistachio, Orange, Velvet }

    public enum Cream { Whipped, Pink, Chocolate, Lemon, Mint, Sky, Lilac, Cherry }

    public enum Trimming { Strawberry, Blueberries, Cherries, Flower, Star, Heart, Orange, Meringue, Macaron, Sweet }

    public enum Topper { Crown, Rainbow, Teddy, Rocket, Berry, Blossom }

    public enum Candle { Stripes, Dots, Rainbow, Star, Heart, Daisy }

    /// <summary>
    /// Indexed by the Cream member's number, so both lists must keep the same order and length:
    /// Lemon is 3 and takes the fourth colour. A new cream without a colour throws in CreamOf.
    /// </summary>
    static readonly uint[] CreamColors = [0xfffaf0, 0xffa6c6, 0x9a6248, 0xffe07a, 0xa6ecc8, 0x8fd6f7, 0xbba9fa, 0xf7707c];

    public static PossibleCakeLayers Sponges(CakeShape shape, params Sponge[] sponges) =>
        new() { AllObjects = [.. sponges.Select(sponge => new CakeLayerData(Picture(shape.Name, sponge)) { ID = (int)sponge })] };

    public static PossibleCakeCreams Creams(params Cream[] creams) =>
        new() { AllObjects = [.. creams.Select(CreamOf)] };

    static CakeCreamData CreamOf(Cream cream) => new(Color.Hex(CreamColors[(int)cream])) { ID = (int)cream };

    public static PossibleDecorations Trimmings(params Trimming[] kinds) =>
        new() { AllObjects = [.. kinds.Select(kind => new CakeDecorationsData(Picture("trimmings", kind)) { ID = (int)kind })] };

    public static PossibleFinalDecorations Toppers() => new() { AllObjects = [.. Enum.GetValues<Topper>().Select(WithItsPicks)] };

    public static PossibleCakeCandles Candles() => new() { AllObjects = [.. Enum.GetValues<Candle>().Select(OneCandle)] };

    static CakeCandleData OneCandle(Candle kind) => new(Picture("candles", kind)) { ID = (int)kind };

    static FinalDecorationData WithItsPicks(Topper topper)
    {
        var middle = Picture("toppers", topper);
        // The order matches the places in CakeTemplate.AddFinalDecoration: the figure, the left
        // pick, the right pick.
        return new(middle, [middle, middle.Name + "_left", middle.Name + "_right"]) { ID = (int)topper };
    }

    /// <summary>
    /// Sponge.Vanilla for the round shape gives "party_boat/cake/round#vanilla".
    /// </summary>
    static Sprite Picture(string file, Enum group) => $"{Art}{file}#{group.ToString().ToLowerInvariant()}";
}
