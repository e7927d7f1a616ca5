/*
 * Builds the node tree of an undecorated cake from a CakeShape's measurements and wires it to a
 * Cake component. Of adds one layer for each tier, then the final decoration and the candles, both
 * standing at the top of the last tier. The places start without pictures and the layers inactive,
 * for Cake's build methods to fill and switch on. Drawing orders are worked out from the tier
 * number, so that higher tiers cover lower ones.
 */
namespace Game.Stories.CookingCake.Cakes;

/// <summary>Lays out a blank cake. Its origin is the middle of its foot, and it sorts as one thing.</summary>
public static class CakeTemplate
{
    /// <summary>The cake's place in the drawing order until a scene changes it.</summary>
    public const int Order = 20;

    // Each tier takes this many places in the order: sponge, cream, shine, picks and trimmings.
    const int TierOrders = 5;
    const int PickOrder = 3;
    const int TrimmingOrder = 4;
    const float PickLean = 16;
    const float FlameScale = 1.35f;
    const string CandleArt = Pantry.Art + "candles#";

    static readonly Vec2 Wick = (0, 0.8);
    static readonly CandleFire.Fire Flicker =
        new(12, 8, 8, 22, MinDuration: 0.2f, MaxDuration: 0.4f, MinBlowEuler: -65, MaxBlowEuler: -40);
    static readonly RecipeAction[] TierSteps = [RecipeAction.BuildLayer, RecipeAction.SetCream, RecipeAction.PlaceDecoration];

    public static Cake Of(CakeShape shape)
    {
        var root = Node.Template("Cake");
        root.Add(new SortingGroup { SortingOrder = Order });
        var tiers = shape.Tiers.Length;
        // Three steps for each tier and one more: 10 for the round cake, 7 for the heart.
        // PlaceCandles is not among them, so the recipe completes with the final decoration.
        List<RecipeAction> steps = [.. shape.Tiers.SelectMany(_ => TierSteps), RecipeAction.PlaceFinalDecoration];
        return root.Add(new Cake
        {
            cakeLayers = [.. Enumerable.Range(0, tiers).Select(tier => AddLayer(root, shape, tier))],
            finalDecoration = AddFinalDecoration(root.AddChild("Final decoration", shape.FootOf(tiers)), shape),
            candles = AddCandles(root.AddChild("Candles", shape.FootOf(tiers)), shape),
            recipe = root.Add(new CakeRecipe { recipeSequence = steps }),
        });
    }

    static CakeLayer AddLayer(Node cake, CakeShape shape, int tier)
    {
        var (scale, order) = (shape.Tiers[tier], tier * TierOrders);
        var layer = cake.AddChild("Layer", shape.FootOf(tier));
        var body = layer.AddChild("Sponge");
        body.LocalScale = scale;
        var cream = body.AddSprite($"{Pantry.Art}{shape.Name}#cream", order: order + 1);
        var shine = cream.Node.AddSprite($"{Pantry.Art}{shape.Name}#shine", order: order + 2);
        // Clear until SetCreamColor, so a newly built layer shows bare sponge.
        cream.Color = shine.Color = Color.Clear;

        var row = layer.AddChild("Decorations").Add(new DecorationsView());
        // The row hangs from the layer, not from the scaled sponge, so each spot is scaled by
        // hand. The pictures shrink only half as much: on a tier of width 0.6 they are drawn at
        // 0.8.
        foreach (var spot in CakeShape.BothSides(shape.Trimmings))
            row.decorations.Add(AddPlace(row.Node, spot * scale, order + TrimmingOrder).Scaled((1 + scale.X) / 2));

        return layer.Add(new CakeLayer
        {
            layerSprite = body.Add(new SpriteRenderer { SortingOrder = order }),
            creamSprite = cream,
            creamShine = shine,
            decorationsView = row,
            useOriginalLayerSize = true,
        }).Inactive();
    }

    /// <summary>A figure on the top, and a pick leaning out of each side of the tier below.</summary>
    static DecorationsView AddFinalDecoration(Node top, CakeShape shape)
    {
        // The tier under the top one, so a shape needs at least two tiers.
        var below = shape.Tiers.Length - 2;
        // From the middle of that tier's top, made relative to the cake's top, which is the
        // parent. For the round cake the pick is 190 * 0.79 = 150.1 pixels out and 259.2 - 182.4 =
        // 76.8 pixels down.
        var pick = shape.Pick / Sprite.PixelsPerUnit * shape.Tiers[below] + shape.FootOf(below + 1) - top.LocalPosition;
        // With three tiers this is 8, below the top tier's sponge at 10, so the picks come out
        // from behind it.
        var pickOrder = below * TierOrders + PickOrder;
        return top.Add(new DecorationsView
        {
            decorations =
            [
                AddPlace(top, (0, -0.06), shape.Tiers.Length * TierOrders),
                AddPlace(top, pick.WithX(-pick.X), pickOrder).Turned(PickLean),
                AddPlace(top, pick, pickOrder).Turned(-PickLean),
            ],
        });
    }

    static CakeCandles AddCandles(Node top, CakeShape shape)
    {
        // Leaves a place for the glow between the figure and the wax. With three tiers the figure
        // is at 15, the glow 16, the wax 17, and the flame and smoke 18.
        var order = shape.Tiers.Length * TierOrders + 2;
        return top.Add(new CakeCandles
        {
            candles = [.. CakeShape.BothSides(shape.Candles)
                .Select(spot => AddCandle(AddPlace(top, spot * shape.Tiers[^1], order)))],
        });
    }

    static CakeCandle AddCandle(SpriteRenderer wax)
    {
        var order = wax.SortingOrder + 1;
        List<Sprite> puffs = [CandleArt + "smoke_0", CandleArt + "smoke_1"];
        // The smoke hangs from the wax, not from the fire, so it does not vanish when the fire's
        // node is switched off.
        var puff = AddPlace(wax.Node, Wick, order);
        var fire = wax.Node.AddChild("Fire", Wick);
        fire.AddSprite(CandleArt + "glow", order: wax.SortingOrder - 1);
        var flame = fire.Add(new CandleFire
        {
            sr = fire.AddSprite(CandleArt + "flame", order: order).Scaled(FlameScale),
            candleFireSmoke = puff.Add(new CandleFireSmoke { spriteRenderer = puff, smokeImages = puffs }),
            fireAnimSettings = Flicker,
        });
        return wax.Add(new CakeCandle { spriteRenderer = wax, candleFire = flame.Inactive() });
    }

    static SpriteRenderer AddPlace(Node parent, Vec2 at, int order) =>
        parent.AddChild("Place", at).Add(new SpriteRenderer { SortingOrder = order });
}
