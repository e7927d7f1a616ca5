using Game.Scripts.Additions.Parallax;

namespace Game.Scripts.Game.RopeRace.Staging;

/// <summary>
/// What the climbers see around the ropes: the sky, the sea sinking away below, the clouds, balloons and gulls far off and
/// the mast beside the ropes, each passing at its own pace; and on the course itself the deck at the bottom and the yard at
/// the top, with the podium on it.
/// </summary>
static class RiggingView
{
    const string Backdrop = "ship/rope_race/backdrop";

    const int SkyOrder = -100, SunOrder = -99, FarSkyOrder = -97, CloudOrder = -95, SeaOrder = -90, MastOrder = -85;
    const int DeckOrder = -40, YardOrder = -35, PodiumOrder = -15;

    /// <summary>Between the mast and the first rope, where it stays while the clouds go by.</summary>
    static readonly Vec2 SunAt = (-4.8, 3);

    /// <summary>The sea's line, above the climbers' feet at the start.</summary>
    const double SeaAboveCourse = 1.8;

    /// <summary>The far sky comes down a tenth as fast as the course: what starts above the view is seen late in the race.</summary>
    const float FarSkyPace = -0.1f;

    /// <summary>
    /// Balloons far off, with their sizes: beside the bar and by the mast at the start, gone below by the finish,
    /// and one that comes down into view late in the race and hangs beside the bar over the podium.
    /// </summary>
    static readonly (string Picture, Vec2 At, float Scale)[] FarSky =
    [
        ("scenery/balloons", (4.9, -1.8), 0.55f), ("scenery/balloon_sky", (-4.6, -1.0), 0.6f),
        ("scenery/hot_air_balloon", (4.9, 8.2), 0.9f),
    ];

    /// <summary>Gulls gliding across the far sky, at the heights and speeds they keep, one way or the other.</summary>
    static readonly (float Height, float Speed)[] Gulls = [(2.4f, -0.5f), (4.6f, 0.35f), (8.2f, -0.4f), (11.8f, 0.45f)];

    const float GullsFrom = -10, GullsTo = 10;

    /// <summary>The deck's rail, where the ropes are tied below the climbers' feet at the start.</summary>
    const float DeckRail = -1.1f;

    /// <summary>The yard's middle lies this far under the ends of the ropes, and its top this far above its middle.</summary>
    const float YardBelowRopes = 0.2f;

    const float YardDepth = 0.3f;

    /// <summary>The tops of the podium's two steps, from its foot: the higher first.</summary>
    static readonly Vec2[] PodiumSteps = [(0.97, 1.19), (-0.97, 0.8)];

    const float PennantX = 4.8f;

    /// <summary>Everything but the ropes, for ropes that end at <paramref name="ropesTop"/> in the course's space.</summary>
    public static void Build(Stage stage, Node course, float ropesTop)
    {
        stage.Sprite("ship/scenery/sky", default, SkyOrder).Node.LocalScale = (100, 2.4);
        var sea = stage.Sprite($"{Backdrop}#sea", (0, course.LocalPosition.Y + SeaAboveCourse), SeaOrder);
        sea.Node.LocalScale = (1, 1.8);
        sea.Node.Add(new Parallax { follow = course, verticalSpeed = -0.15f });
        stage.Sprite("scenery/sun", SunAt, SunOrder);
        FarAway(stage, course);
        Layer(stage, course, "Clouds", $"{Backdrop}#clouds", 0, CloudOrder, -0.3f, mirrored: true);
        Layer(stage, course, "Mast", $"{Backdrop}#mast", -6.7f, MastOrder, -0.6f);

        var (yard, top) = Yard(ropesTop);
        course.AddSprite("ship/rope_race/deck", (0, DeckRail), DeckOrder);
        course.AddSprite($"{CourseTemplates.Art}#yard", (0, yard), YardOrder);
        course.AddSprite($"{CourseTemplates.Art}#podium", (0, top), PodiumOrder);
        course.AddSprite($"{CourseTemplates.Art}#pennant", (PennantX, top), PodiumOrder);
    }

    /// <summary>The places on the podium's steps, the first place first.</summary>
    public static List<Node> PodiumPlaces(Node course, float ropesTop)
    {
        var top = Yard(ropesTop).Top;
        return [.. PodiumSteps.Select((step, i) => course.AddChild($"Place {i + 1}", step + (0, top)))];
    }

    /// <summary>The yard's middle, under the ends of the ropes, and its top, where the podium stands.</summary>
    static (float Middle, float Top) Yard(float ropesTop)
    {
        var middle = ropesTop - YardBelowRopes;
        return (middle, middle + YardDepth);
    }

    /// <summary>The balloons and gulls far away, which come down slowly as the child climbs; the gulls glide to and fro.</summary>
    static void FarAway(Stage stage, Node course)
    {
        var far = stage.Point("Far sky", Vec2.Zero);
        foreach (var (picture, at, scale) in FarSky)
        {
            var piece = far.AddSprite(picture, at, FarSkyOrder);
            piece.Node.LocalScale = (scale, MathF.Abs(scale));
            piece.Node.Add(new Sway { period = 5, degrees = 3, distance = (0, 0.08) });
        }
        foreach (var (i, (height, speed)) in Gulls.Index())
        {
            var gull = far.AddSprite("scenery/gull", (GullsFrom + (i + 0.5f) * (GullsTo - GullsFrom) / Gulls.Length, height), FarSkyOrder);
            gull.FlipX = speed > 0;
            gull.Node.LocalScale = (0.7, 0.7);
            gull.Node.Add(new Drift { speed = speed, left = GullsFrom, right = GullsTo });
            gull.Node.Add(new Sway { period = 1.1f, stretch = (0, 0.5), distance = (0, 0.04) });
        }
        far.Add(new Parallax { follow = course, verticalSpeed = FarSkyPace });
    }

    /// <summary>
    /// Three repeats of a picture one view high, stacked, which wrap as the course goes by. Mirrored in turn, as the
    /// clouds are, the repeats come round only every second height, which no race climbs far enough to see.
    /// </summary>
    static void Layer(Stage stage, Node course, string name, Sprite picture, float x, int order, float pace, bool mirrored = false)
    {
        var layer = stage.Point(name, (x, 0));
        foreach (var y in new[] { -1, 0, 1 })
            layer.AddSprite(picture, (0, y * picture.Size.Y), order).FlipX = mirrored && y != 0;
        layer.Add(new Parallax { follow = course, verticalSpeed = pace, height = (mirrored ? 2 : 1) * picture.Size.Y });
    }
}
