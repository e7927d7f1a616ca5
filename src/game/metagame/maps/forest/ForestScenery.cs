/*
 * Lays out the backdrop, the clouds, a table of still pieces, and the owl and ducks, in one pass
 * when the scene is built. Landmarks is read before that, when the scene creates its MapKit.
 * Static fields are initialised in the order they stand, so Sun has to stay above Landmarks, which
 * is centred on it.
 */
using Bunting.Game.Metagame.Clouds;

namespace Bunting.Game.Metagame.Maps.Forest;

/// <summary>All of the forest map that is only looked at.</summary>
static class ForestScenery
{
    const int CloudOrder = -980, FlatOrder = -900;

    static readonly Vec2 HollowOak = (10.8, -2.2);
    static readonly Vec2 Pond = (6, -6.2);

    /// <summary>Over the pines on the right, between the story buttons.</summary>
    static readonly Vec2 Sun = (5.4, 5.6);

    /// <summary>What the story buttons leave in sight: the sun.</summary>
    public static readonly Rect[] Landmarks = [Rect.FromCenter(Sun, (2.3, 2.3))];

    public static void Build(Stage stage)
    {
        var backdrop = stage.Backdrop(
            Location.Forest, new() { Area = MapKit.View, Horizon = 1.4f, Clouds = false, Sun = Sun });
        // The backdrop's own clouds are turned off, and these take their place, at an order below
        // the clearing's.
        stage.World.AddClouds(new Rect(MapKit.View.Left, 4.8f, MapKit.View.Width, 1.6f), CloudOrder);
        backdrop.Place("forest/map/clearing", (-0.6, -2.6)).SortingOrder = FlatOrder;

        (string Picture, Vec2 At, float Scale)[] pieces =
        [
            ("birch", (-8.6, 0.7), 1.05f), ("autumn_tree", (-0.6, 1), 0.95f), ("birch", (7.4, 0.7), -1.05f),
            ("fir", (-4.4, 1.1), 0.7f), ("fir", (4.2, 1.1), 0.8f), ("bush", (1.8, 0.9), 0.7f),
            ("forest/map/tent", (-6.8, 0), 0.95f), ("stump", (5.4, -0.2), 0.8f), ("brown_mushrooms", (6.5, -0.4), 0.7f),
            ("forest/map/pond", Pond, 1), ("mushrooms", (-4.2, -6.8), 1.1f), ("forest/map/flowers", (-2.4, -6.4), 1),
            ("bluebells", (-1.4, -7.2), 1), ("fern", (12.4, -7.4), 1.3f), ("rock", (11.6, -4.6), 0.8f),
            ("forest/map/flowers", (-12.2, -4.4), 1), ("fern", (-12.6, -7.4), 1.2f),
            ("bluebells", (9.6, -3.6), 0.8f),
        ];
        foreach (var (picture, at, scale) in pieces)
            backdrop.Place(picture, at, scale);

        // The owl is a child of the oak's node, so its position counts from the tree and it
        // follows when HollowOak changes.
        stage.Sprite("forest/map/hollow_oak", HollowOak).Node
            .AddRig("forest/map/owl", (-0.03, 1.35), order: 1, playing: "Idle").Scaled(0.95);
        // The ducks belong to the world instead, so Pond is added by hand: this one starts at
        // (5.1, -6.3).
        stage.World.AddRig("forest/map/duck", Pond + (-0.9, -0.1), playing: "Idle")
            .Add(new Sway { period = 9, distance = (0.5, 0.05) });
        // The slower time scale lets this duck's idle drift out of step with the other's.
        stage.World.AddRig("forest/map/duck", Pond + (0.6, 0.2), playing: "Idle").Scaled(-0.65).TimeScale = 0.8f;
    }
}
