using Bunting.Game.Metagame.Maps;

namespace Stories.Childrens.Field.Catch_up;

/// <summary>
/// The lawn seen from above, inside a fence: paths and flowerbeds lie flat on it, and trees, bushes, a pond and a bench stand
/// in the way, so that a runaway can be driven into a corner.
/// </summary>
static class CatchUpField
{
    const string Art = "park/catch_up/";
    const string Scenery = "park/scenery/";
    const float ButterflyRoamSeconds = 17;

    /// <summary>Under the patches that lie on it.</summary>
    const int Grass = Lawns.Order - 1;

    /// <summary>
    /// What the camera may show: more than one view each way, and enough above the fence that a child running along it is not
    /// hidden under the tray of icons.
    /// </summary>
    public static readonly Rect Area = Rect.FromCorners((-17, -10), (17, 12.5));

    /// <summary>Where the children may run: the lawn inside the fence, whose corners trap a runaway.</summary>
    static readonly Vec2[] Lawn = [(-15, -8.3), (15, -8.3), (15, 5.4), (-15, 5.4)];

    const float FenceTop = 5.9f;
    const float FenceBottom = -9.6f;

    /// <summary>
    /// A picture, where it stands, its size, the box that children run round, and whether it lies flat on the lawn (its box
    /// is then the patch itself) or stands up from it (its box is at its foot).
    /// </summary>
    static readonly (string Picture, Vec2 At, float Scale, Vec2 Footprint, bool Flat)[] Obstacles =
    [
        (Art + "flowerbed_round", (-3.6, -3.9), 1, (3, 1.4), true),
        (Art + "flowerbed_long", (5.2, 1.2), 1, (4.2, 1.2), true),
        (Art + "flowerbed_round", (-10.4, -5.6), 0.9f, (2.7, 1.2), true),
        (Scenery + "pond", (8.6, -5.6), 1, (5.4, 1.6), true),
        (Scenery + "tree", (-8.6, 1.6), 0.8f, (1.4, 0.7), false),
        (Scenery + "apple_tree", (11.4, 2.4), 0.75f, (1.3, 0.6), false),
        (Scenery + "blossom_tree", (0.6, 3.6), 0.7f, (1.2, 0.6), false),
        (Scenery + "rose_bush", (-13.2, 1), 1, (3, 0.9), false),
        (Scenery + "bush", (13.6, -2.4), 1, (3, 0.9), false),
        (Scenery + "bench", (-4.6, 3.9), 0.9f, (3, 0.8), false),
        (Scenery + "rock", (1.6, -7.4), 0.6f, (1.5, 0.6), false),
    ];

    /// <summary>Flowers that children may run over.</summary>
    static readonly (string Picture, Vec2 At, float Scale)[] Flowers =
    [
        ("daisies", (-12.6, -7.4), 0.8f), ("tulips", (12.6, -7.6), 0.8f), ("daisies", (6.6, 4.6), 0.7f),
        ("tulips", (-7, -7.8), 0.7f), ("daisies", (-0.4, 0.2), 0.6f), ("grass", (3.6, -2.6), 0.8f),
        ("grass", (-6.4, -1.4), 0.8f), ("grass", (10, -1.2), 0.8f), ("grass", (-12, -2.6), 0.8f),
    ];

    /// <summary>Beyond the fence at each side, so that the lawn ends in green rather than in nothing.</summary>
    static readonly (string Picture, Vec2 At, float Scale)[] Hedges =
    [
        ("bush", (-16.4, 4.4), 1.2f), ("poplar", (-16.2, 0), 0.9f), ("bush", (-16.6, -4.2), 1.2f), ("bush", (-16.2, -8.2), 1.2f),
        ("bush", (16.4, 4.2), 1.2f), ("poplar", (16.3, -0.4), 0.9f), ("rose_bush", (16.5, -4.6), 1.2f), ("bush", (16.2, -8.4), 1.2f),
        ("tree", (-12.4, 6.8), 0.75f), ("bush", (-8.6, 6.3), 1), ("poplar", (-5.2, 6.6), 0.7f), ("rose_bush", (-1.2, 6.3), 1),
        ("blossom_tree", (3.4, 6.9), 0.7f), ("bush", (7.6, 6.3), 1), ("tree", (11.6, 6.8), 0.7f), ("lamp", (14.6, 6.2), 0.9f),
        ("poplar", (-14.6, 9), 0.6f), ("tree", (-9.6, 9.4), 0.6f), ("apple_tree", (-2.8, 9.2), 0.6f), ("poplar", (0.8, 8.8), 0.6f),
        ("tree", (7, 9.4), 0.6f), ("poplar", (14.2, 9), 0.6f),
    ];

    public static WalkableArea Build(Stage stage)
    {
        // The strip hangs from its top edge, and repeats downwards over the whole field.
        var lawn = stage.Sprite(Scenery + "floor", (0, Area.Top + 1), Grass);
        (lawn.DrawMode, lawn.Size, lawn.SortingLayer) = (DrawMode.Tiled, Area.Inflated(1).Size, SortingLayer.Background);
        stage.OnLawn(Art + "paths", (0, -1.4));

        var ground = stage.Walkable(Lawn);
        foreach (var (picture, at, scale, footprint, flat) in Obstacles)
        {
            (flat ? stage.OnLawn(picture, at) : stage.Standing(picture, at)).Scaled(scale);
            ground.Blocked(at + (0, flat ? 0 : footprint.Y / 2), footprint);
        }
        foreach (var (picture, at, scale) in Flowers)
            stage.Standing(Scenery + picture, at).Scaled(scale);
        foreach (var (picture, at, scale) in Hedges)
            stage.Standing(Scenery + picture, at).Scaled(scale);
        Fence(stage, FenceTop);
        Fence(stage, FenceBottom);

        stage.Butterfly("scenery/butterfly_pink", (-6, -6), ButterflyRoamSeconds);
        stage.Butterfly("scenery/butterfly", (7, 3.4), ButterflyRoamSeconds);
        stage.Butterfly("scenery/butterfly_blue", (12, -3.5), ButterflyRoamSeconds);
        return ground;
    }

    /// <summary>A row of pickets across the whole field, in front of whoever stands above it.</summary>
    static void Fence(Stage stage, float y)
    {
        const float Width = 256f / Sprite.PixelsPerUnit;
        for (var x = Area.Left; x < Area.Right + Width; x += Width)
            stage.Standing(Scenery + "fence", (x, y));
    }
}
