using Bunting.Game.Metagame.Clouds;
using Bunting.Game.Metagame.Whales;

namespace Bunting.Game.Metagame.Maps.Beach;

/// <summary>All of the beach map that is only looked at.</summary>
static class BeachScenery
{
    public const float Waterline = 0.9f;

    /// <summary>The backdrop is enlarged to fill the map, which makes its sea deep enough for a whale.</summary>
    const float Zoom = 1.5f;
    const int GlowOrder = -995, CloudOrder = -980, SeaOrder = -10, FlatOrder = -5;

    /// <summary>Low over the sea, above the whale, where the whale's spout keeps the story buttons away anyway.</summary>
    static readonly Vec2 Sun = (-2.9, 4.1);

    static readonly Rect WhaleSwims = Rect.FromCorners((-1.4, 1.8), (2.8, 2.1));

    /// <summary>
    /// How far the far hills are slid to the left, in the map's units: their lighthouse stands beside the back button, where
    /// no story button comes, rather than in the middle of the row.
    /// </summary>
    const float FarHillsSlide = -3.45f;

    /// <summary>The lighthouse on the far headland, which the backdrop's far hills draw.</summary>
    static readonly Rect Lighthouse = Rect.FromCorners((-7.3 + FarHillsSlide, 4.5), (-6.1 + FarHillsSlide, 6.1));

    /// <summary>
    /// What the story buttons leave in sight: the sun, the whale with its spout, the roofs of the kiosk and the lookout, and
    /// the lighthouse.
    /// </summary>
    public static readonly Rect[] Landmarks =
    [
        Rect.FromCenter(Sun, (2.3, 2.3)), Rect.FromCorners(WhaleSwims.Min - (1.9, 0.6), WhaleSwims.Max + (1.9, 2.5)),
        Rect.FromCorners((-10.2, -1.7), (-5, 3.2)), Rect.FromCorners((7.6, -0.3), (9.8, 3.9)), Lighthouse,
    ];


    public static void Build(Stage stage)
    {
        var options = new BackdropOptions
        {
            Horizon = Waterline / Zoom,
            Sun = Sun / Zoom,
            Clouds = false,
            Dressing = Dressing.None,
        };
        var backdrop = stage.Backdrop(Location.Beach, options);
        backdrop.Node.LocalScale = Vec2.One * Zoom;

        // The zoom would make the sun too large beside the story buttons. Low as it stands, it goes in front of the far
        // hills' clear sky, and the sea still covers its lower edge.
        backdrop.Far.X += FarHillsSlide;
        var sun = backdrop.SunBeforeTheFarHills();
        sun.LocalScale = Vec2.One / Zoom;
        stage.World.AddClouds(new Rect(MapKit.View.Left, 4.6f, MapKit.View.Width, 2), CloudOrder);
        var glow = stage.Sprite("ui/glow", Sun, GlowOrder);
        (glow.SortingLayer, glow.Color) = (SortingLayer.Background, Color.Hex(0xfff3b0).WithAlpha(0.3f));
        glow.Scaled(8 / glow.Sprite!.Size.X).Add(new SunGlow { spriteRenderer = glow, alpha = 1, duration = 1.8f, delay = 1 });

        stage.World.AddWhale(WhaleSwims, WhaleBehaviorType.StandardMoving, SeaOrder, scale: 0.8f);
        stage.Sprite("beach/map/swim_ring", (-2, 0.95), SeaOrder + 1)
            .Add(new Sway { period = 5, degrees = 6, distance = (0.3, 0.08) });

        stage.Sprite("beach/scenery/palm", (-12.4, -0.6)).Scaled(1.05).Add(new Sway { period = 6, degrees = 1.2f });
        stage.Sprite("beach/scenery/palm_small", (12.9, -0.4)).Scaled(1.25).Add(new Sway { period = 5, degrees = 1.5f });
        stage.Sprite("beach/map/lookout", (8.7, -0.3)).Scaled(0.85);
        stage.Sprite("beach/scenery/parasol", (5.6, -1.1), order: 1).Scaled(0.95);
        stage.Sprite("beach/scenery/bush", (-12.6, -3), order: 4);
        stage.Standing("beach/map/sandcastle", (-2.6, -6.7));
        // The bottom right corner is the cake button's, so the rock and the grass keep out of it.
        stage.Standing("beach/scenery/rock", (-5.4, -4.4)).Scaled(0.9);
        stage.Standing("beach/scenery/grass", (12.5, -3.1));
        stage.Standing("beach/scenery/grass", (-12.6, -4.9));

        (string Picture, Vec2 At)[] lying =
        [
            ("map/boardwalk", (-7.8, -2.6)), ("map/towel", (6.6, -4.9)),
            ("map/footprints", (1.4, -3.9)), ("map/footprints", (-8, -4.6)),
            ("scenery/starfish", (-10.8, -3.7)), ("scenery/shell", (-3.2, -2.4)), ("scenery/shell", (0.6, -6.9)),
            ("scenery/starfish", (6.6, -7)), ("scenery/shell", (11.4, -3.6)),
        ];
        foreach (var (picture, at) in lying)
            stage.Sprite($"beach/{picture}", at, FlatOrder);
        stage.World.AddRig("beach/map/crab", (0.8, -0.9), playing: "Scuttle").Scaled(0.75)
            .Add(new Sway { period = 11, distance = (1.3, 0) });
    }
}
