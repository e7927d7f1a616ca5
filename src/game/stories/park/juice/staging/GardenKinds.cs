namespace Stories.Childrens.Field.Juice;

/// <summary>What grows in each bed, where its fruit hangs, and the colour of its juice.</summary>
static class GardenKinds
{
    public const string Art = "park/juice/";

    /// <summary>Each fruit's pictures: a blank before it sets, the flower or bud, unripe, ripe.</summary>
    public sealed record Kind(
        GreensType Type, string Plant, string[] Fruit, Vec2[] FruitPlaces, string? Picked, Color JuiceColor, float FruitScale = 1);

    // The cup lightens the colour it is given (the body most), so these are darker than the juice looks.
    public static readonly Kind[] All =
    [
        new(GreensType.Apple, "apple", ["blossom_pink", "apple_green", "apple_red"],
            [(-0.55, 2.0), (0.5, 2.3), (0.1, 1.45)], null, Juice(1, 0.86, 0.32)),
        new(GreensType.Cherry, "cherry", ["cherry_blossom", "cherry_green", "cherry_red"],
            [(-0.6, 2.15), (0.55, 2.05), (-0.05, 1.5)], null, Juice(0.78, 0.12, 0.26)),
        new(GreensType.Carrot, "carrot", ["carrot_bud", "carrot_young", "carrot_ripe"],
            [(-0.78, 0.02), (0, 0.02), (0.78, 0.02)], "carrot", Juice(1, 0.58, 0.16)),
        new(GreensType.Raspberries, "raspberry", ["blossom_white", "raspberry_green", "raspberry_red"],
            [(-0.72, 1.15), (0.05, 1.45), (0.62, 0.95)], null, Juice(0.9, 0.2, 0.45)),
        new(GreensType.Strawberries, "strawberry", ["blossom_white", "strawberry_green", "strawberry_red"],
            [(-0.45, 0.3), (0.42, 0.32), (-1.1, 0.24)], null, Juice(0.98, 0.33, 0.36)),
    ];

    /// <summary>A row of sprouts, then the plant young, then grown.</summary>
    public static string[] PlantStagesOf(Kind kind) => kind.Type is GreensType.Apple or GreensType.Cherry
        ? ["sprouts", $"{kind.Plant}_young", $"{kind.Plant}_crown"]
        : ["sprouts", $"{kind.Plant}_small", $"{kind.Plant}_full"];

    public static string RipeOf(Kind kind) => Art + "fruit#" + (kind.Picked ?? kind.Fruit[^1]);

    static Color Juice(double r, double g, double b) => new((float)r - 0.43f, (float)g - 0.43f, (float)b - 0.43f, 1);
}
