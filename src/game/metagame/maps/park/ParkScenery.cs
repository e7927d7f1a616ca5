using Bunting.Game.Metagame.Decorations;
using Bunting.Game.Metagame.Maps;

namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap;

/// <summary>The park round its places: trees, paths, the duck pond and the party's decorations.</summary>
static class ParkScenery
{
    const string Art = "park/map/";
    const float ButterflyRoamSeconds = 19;

    public static readonly Vec2 Pond = (8.2, -4.5);

    /// <summary>
    /// Low over the food stand's right end and under the coins, where the stand keeps the story buttons away anyway; the
    /// blossom tree hides its right edge.
    /// </summary>
    static readonly Vec2 Sun = (9.8, 4.05);

    /// <summary>
    /// Over the stand, its tail hanging behind the stand's sign: far enough right that the table's close-up leaves it out
    /// rather than showing it cut by the coins.
    /// </summary>
    static readonly Vec2 Kite = (7.95, 4.48);

    /// <summary>
    /// How far the far hills are slid to the left, in the map's units: their windmill stands just right of the arch rather
    /// than in the middle of the second row of story buttons.
    /// </summary>
    const float FarHillsSlide = -1.625f;

    /// <summary>How far the far hills are let down, so that the windmill's sails clear the top of the table's close-up.</summary>
    const float FarHillsDrop = 0.1f;

    /// <summary>The windmill on the far hills, which the backdrop's far strip draws.</summary>
    static readonly Rect Windmill =
        Rect.FromCorners((4.33 + FarHillsSlide, 3.5 - FarHillsDrop), (5.25 + FarHillsSlide, 4.8 - FarHillsDrop));

    /// <summary>The apple tree that the pinata hangs from, whose branch reaches out under the back button.</summary>
    static readonly Rect AppleTree = Rect.FromCorners((-13.4, 0.5), (-8.1, 5.2));

    /// <summary>
    /// What the story buttons leave in sight: the sun, the swaying kite, the arch and the stand, the windmill and the apple
    /// tree.
    /// </summary>
    public static readonly Rect[] Landmarks =
    [
        Rect.FromCenter(Sun, (2.15, 2.15)), Rect.FromCorners(Kite - (0.3, 1.2), Kite + (0.85, 0.7)),
        Rect.FromCorners((-2.8, -0.5), (2.8, 4.5)), Rect.FromCorners((5.7, -0.2), (9.7, 4.2)), Windmill, AppleTree,
    ];

    /// <summary>
    /// What grows and stands round the places. The lamp is a low garden one, whose head stays under the story buttons.
    /// </summary>
    static readonly (string Picture, Vec2 At, float Scale)[] Plants =
    [
        ("poplar", (-6.6, 1), 0.7f), ("rose_bush", (-5.6, 0.6), 0.7f), ("lamp", (5.25, 0.4), 0.5f),
        ("blossom_tree", (12.2, 0.6), 0.8f), ("bush", (10.2, 0.6), 0.7f), ("sunflower", (-12.9, -1.3), 0.7f),
        ("tulips", (-12.7, -4.2), 0.8f), ("daisies", (-8.4, -4.1), 0.7f), ("tulips", (-3.9, -7.1), 0.9f),
        ("daisies", (-6, -6.7), 0.9f), ("tulips", (-9.4, -6.6), 0.9f), ("rose_bush", (-12.3, -7.4), 1),
        ("daisies", (4.8, -4.7), 0.8f), ("tulips", (12.3, -4.6), 0.9f), ("rock", (10.9, -5.2), 0.45f),
        ("daisies", (10.2, -6.8), 0.9f), ("bush", (12.6, -7.4), 1.1f), ("daisies", (0.9, -4.9), 0.7f),
    ];

    public static void Build(Stage stage, MapKit map)
    {
        var backdrop = stage.Backdrop(
            Location.Park, new() { Area = MapKit.View.Inflated(0.5f), Horizon = 1.1f, Dressing = Dressing.None });
        // Low as it stands, the sun goes in front of the far hills' clear sky; the blossom tree is still in front of it.
        backdrop.SunBeforeTheFarHills().Position = Sun;
        backdrop.Far.X += FarHillsSlide;
        backdrop.Far.Y -= FarHillsDrop;
        stage.OnLawn(Art + "paths", (0, -2.2));
        foreach (var (picture, at, scale) in Plants)
            backdrop.Place(picture, at, scale);

        stage.OnLawn("park/scenery/pond", Pond).Scaled(0.9);
        Duck(stage, Pond + new Vec2(0.4f, -0.05f), scale: 1);
        Duck(stage, Pond + new Vec2(-0.5f, -0.15f), scale: 0.6);
        Duck(stage, Pond + new Vec2(-1.15f, -0.05f), scale: 0.6);
        stage.Sprite(Art + "kite", Kite).Scaled(0.7).Turned(-15)
            .Add(new Sway { period = 5, degrees = 12, distance = (0.15, 0.1) });
        stage.Butterfly("scenery/butterfly_pink", (-8, -5.4), ButterflyRoamSeconds);
        stage.Butterfly("scenery/butterfly", (3, -4), ButterflyRoamSeconds);
        stage.Butterfly("scenery/butterfly_blue", (10.5, 1.5), ButterflyRoamSeconds);

        stage.Decoration(DecorationGroup.Arch, (0, -0.3), order: 1).Scaled(0.85);
        stage.Decoration(DecorationGroup.FoodStand, (7.7, 0), order: 1).Scaled(0.9);
        map.Tappable(stage.MusicalColumn(stage.Decoration(DecorationGroup.Column, (-3.9, 0.1), order: 2).Scaled(0.9)));
        map.Tappable(stage.MusicalColumn(stage.Decoration(DecorationGroup.Column, (3.9, 0.1), order: 2).Scaled(0.9)));
    }

    static void Duck(Stage stage, Vec2 at, double scale) => stage.Sprite(Art + "duck", at).Scaled(scale)
        .Add(new Sway { period = 2.2f, degrees = 6 })
        .Add(new Sway { period = 11, distance = (0.35, 0) });
}
