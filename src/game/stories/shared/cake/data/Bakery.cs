/*
 * Defines the cake types and finishes three of them for use as ready-made cakes. Types builds each
 * entry through Type, which joins a shape's template to the ingredients allowed for it, taken from
 * Pantry. ReadyMade calls Types for a set of its own and passes entries to Finish, which writes
 * the choices down as a save record and lets CakeRecipeLoader replay it. Ready-made cakes thus go
 * through the same steps as saved ones.
 */
using Game.Stories.CookingCake.Data.CakeBuffer;
using static Game.Stories.CookingCake.Cakes.Pantry;

namespace Game.Stories.CookingCake.Cakes;

/// <summary>The types of cake on offer, and finished cakes for a party that has none.</summary>
public static class Bakery
{
    /// <summary>Saved cakes and purchases hold the types' numbers.</summary>
    public static PossibleCakeTypes Types() => new()
    {
        AllObjects =
        [
            Type(0, CakeShape.Round, price: 0,
                [Sponge.Vanilla, Sponge.Chocolate, Sponge.Strawberry, Sponge.Rainbow, Sponge.Blueberry, Sponge.Pistachio],
                [Cream.Pink, Cream.Whipped, Cream.Chocolate, Cream.Lemon, Cream.Sky, Cream.Mint],
                [Trimming.Strawberry, Trimming.Blueberries, Trimming.Star,
                    Trimming.Meringue, Trimming.Cherries, Trimming.Macaron]),
            Type(1, CakeShape.Heart, price: 0,
                [Sponge.Strawberry, Sponge.Velvet, Sponge.Vanilla, Sponge.Chocolate, Sponge.Blueberry, Sponge.Rainbow],
                [Cream.Whipped, Cream.Cherry, Cream.Lilac, Cream.Pink, Cream.Chocolate, Cream.Lemon],
                [Trimming.Heart, Trimming.Meringue, Trimming.Flower, Trimming.Strawberry, Trimming.Sweet, Trimming.Macaron]),
            Type(2, CakeShape.Square, price: 0,
                [Sponge.Chocolate, Sponge.Orange, Sponge.Pistachio, Sponge.Vanilla, Sponge.Velvet, Sponge.Rainbow],
                [Cream.Chocolate, Cream.Lemon, Cream.Whipped, Cream.Mint, Cream.Cherry, Cream.Sky],
                [Trimming.Orange, Trimming.Cherries, Trimming.Sweet, Trimming.Macaron, Trimming.Blueberries, Trimming.Star]),
            Type(3, CakeShape.Flower, price: 50,
                [Sponge.Pistachio, Sponge.Strawberry, Sponge.Orange, Sponge.Blueberry, Sponge.Vanilla, Sponge.Rainbow],
                [Cream.Whipped, Cream.Mint, Cream.Pink, Cream.Lemon, Cream.Lilac, Cream.Sky],
                [Trimming.Flower, Trimming.Strawberry, Trimming.Blueberries,
                    Trimming.Orange, Trimming.Meringue, Trimming.Cherries]),
            Type(4, CakeShape.Star, price: 80,
                [Sponge.Blueberry, Sponge.Orange, Sponge.Chocolate, Sponge.Rainbow, Sponge.Strawberry, Sponge.Vanilla],
                [Cream.Lemon, Cream.Sky, Cream.Lilac, Cream.Whipped, Cream.Chocolate, Cream.Cherry],
                [Trimming.Star, Trimming.Sweet, Trimming.Blueberries, Trimming.Orange, Trimming.Macaron, Trimming.Heart]),
            Type(5, CakeShape.Castle, price: 120,
                [Sponge.Vanilla, Sponge.Strawberry, Sponge.Blueberry, Sponge.Pistachio, Sponge.Chocolate, Sponge.Rainbow],
                [Cream.Lilac, Cream.Pink, Cream.Sky, Cream.Whipped, Cream.Lemon, Cream.Mint],
                [Trimming.Meringue, Trimming.Flower, Trimming.Heart, Trimming.Star, Trimming.Sweet, Trimming.Strawberry]),
        ],
    };

    /// <summary>Templates of finished, unlit cakes: one of each free type.</summary>
    public static List<Cake> ReadyMade()
    {
        // A fresh set, because Finish builds on the templates themselves. Each call of Types lays
        // out new ones, so the blank templates that other callers hold stay blank.
        var types = Types();
        return
        [
            Finish(types.GetEntityWithID(0), Topper.Berry, Candle.Stripes,
                (Sponge.Chocolate, Cream.Pink, Trimming.Strawberry),
                (Sponge.Strawberry, Cream.Whipped, Trimming.Blueberries),
                (Sponge.Vanilla, Cream.Pink, Trimming.Meringue)),
            Finish(types.GetEntityWithID(1), Topper.Teddy, Candle.Dots,
                (Sponge.Velvet, Cream.Whipped, Trimming.Macaron),
                (Sponge.Vanilla, Cream.Pink, Trimming.Heart)),
            Finish(types.GetEntityWithID(2), Topper.Rainbow, Candle.Star,
                (Sponge.Rainbow, Cream.Whipped, Trimming.Star),
                (Sponge.Chocolate, Cream.Lemon, Trimming.Cherries),
                (Sponge.Orange, Cream.Sky, Trimming.Sweet)),
        ];
    }

    /// <summary>
    /// The shape picks the finished picture, the template and the sponge art. Sponges, creams and
    /// trimmings are limited to the lists given, while toppers are the full set for each type. The
    /// price alone decides the price type: 0 gives Free, and 50 gives InternalCurrency.
    /// </summary>
    static CakeTypeData Type(int id, CakeShape shape, int price, Sponge[] sponges, Cream[] creams, Trimming[] trimmings) =>
        new(Art + "kinds#" + shape.Name, CakeTemplate.Of(shape),
            new(Sponges(shape, sponges), Creams(creams), Trimmings(trimmings), Toppers()))
        {
            ID = id,
            Price = price,
            PriceType = price == 0 ? PriceSetter.PriceType.Free : PriceSetter.PriceType.InternalCurrency,
        };

    /// <summary>
    /// Tiers are given from the bottom up, and their number should equal the shape's: one too many
    /// makes BuildLayer throw, with no catch here, and one too few leaves a gap under the topper,
    /// whose height is fixed by the shape. Sponges, creams and trimmings are looked up among the
    /// type's own, so choose from its lists.
    /// </summary>
    static Cake Finish(CakeTypeData type, Topper topper, Candle candle, params (Sponge, Cream, Trimming)[] tiers)
    {
        // The record's cakeId stays 0 even for the heart and the square, since RecoverCake is
        // handed the type and does not read it.
        var record = new CakeSaveData();
        foreach (var (sponge, cream, trimming) in tiers)
        {
            // The number is the member's place in its own enum, so equal names can differ:
            // Strawberry is 2 as a sponge but 0 as a trimming.
            record.Add(RecipeAction.BuildLayer, (int)sponge);
            record.Add(RecipeAction.SetCream, (int)cream);
            record.Add(RecipeAction.PlaceDecoration, (int)trimming);
        }
        record.Add(RecipeAction.PlaceFinalDecoration, (int)topper);
        record.Add(RecipeAction.PlaceCandles, (int)candle);
        CakeRecipeLoader.RecoverCake(type.Template, record, type, Candles());
        // This is the template itself, not a copy; SavedCakeOrAnyOf copies the one it picks.
        return type.Template;
    }
}
