namespace Game.Stories.CookingCake.Cakes;

/// <summary>
/// The measurements of one cake drawing, in its pixels with y up. Every tier is that drawing at its own scale.
/// Spots are those of the right half: trimmings from the middle of a tier's foot,
/// candles and the pick from the middle of its top.
/// </summary>
public sealed record CakeShape(string Name, float TierHeight, Vec2[] Tiers, Vec2[] Trimmings, Vec2[] Candles, Vec2 Pick)
{
    static readonly Vec2[] ThreeTiers = [(1, 1), (0.79, 0.9), (0.6, 0.8)];

    public static readonly CakeShape Round = new("round", 96, ThreeTiers,
        Trimmings: [(0, -65), (68, -62), (130, -52), (182, -35)], Candles: [(86, -32), (128, 6), (174, -10)], Pick: (190, 0));

    public static readonly CakeShape Heart = new("heart", 112, [(1, 1), (0.68, 0.8)],
        Trimmings: [(0, -93), (62, -73), (122, -51), (178, -23)], Candles: [(82, -26), (126, 6), (174, 24)], Pick: (184, 34));

    public static readonly CakeShape Square = new("square", 92, ThreeTiers,
        Trimmings: [(0, -81), (64, -66), (126, -46), (186, -24)], Candles: [(88, -34), (134, -16), (182, -2)], Pick: (202, 0));

    public static readonly CakeShape Flower = new("flower", 94, ThreeTiers,
        Trimmings: [(0, -78), (70, -59), (135, -60), (190, -21)], Candles: [(84, -10), (130, -38), (178, 0)], Pick: (192, 0));

    public static readonly CakeShape Star = new("star", 110, [(1, 1), (0.7, 0.8)],
        Trimmings: [(0, -71), (62, -78), (124, -86), (190, 3)], Candles: [(90, -56), (126, 2), (176, 20)], Pick: (194, 24));

    public static readonly CakeShape Castle = new("castle", 122, [(1, 1), (0.72, 0.86)],
        Trimmings: [(62, -51), (116, -41), (184, -15)], Candles: [(72, -30), (108, -22), (144, -8)], Pick: (186, 104));

    /// <summary>Where a tier stands, in world units. One past the last tier is the top of the cake.</summary>
    public Vec2 FootOf(int tier) => (0, Tiers.Take(tier).Sum(scale => scale.Y) * TierHeight / Sprite.PixelsPerUnit);

    /// <summary>The spots and their mirror images in world units, from the back to the front.</summary>
    public static IEnumerable<Vec2> BothSides(Vec2[] spots) =>
        spots.Concat(spots.Where(spot => spot.X > 0).Select(spot => spot.WithX(-spot.X)))
            .OrderByDescending(spot => spot.Y)
            .Select(spot => spot / Sprite.PixelsPerUnit);
}
