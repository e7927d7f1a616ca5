using Additions.TweenUtils;
using LevelGenerator;

namespace Stories.Children.Field.Quadcopter;

/// <summary>
/// The endless course: stretches of trees below and clouds and birds above, with rows of coins. The middle height, where the
/// drone comes back after a pop, is clear all the way, and the grass and the sky above the view pop it too.
/// </summary>
static class DroneCourse
{
    const float Length = 16;
    const float SightBehind = 6;
    const float Ground = -4.3f;
    const float CoinSpacing = 1.1f;
    const float CoinScale = 0.8f;
    const float CoinReach = 0.4f;
    const float FlowerY = -4.55f;
    const float FlowerSpacing = 2.4f;
    const int FlowerSeed = 12;
    const float BirdBob = 0.25f;
    const float BirdBobSeconds = 0.9f;
    const int FlowerOrder = -2;
    const int ObstacleOrder = 2;
    const int CoinOrder = 4;

    /// <summary>How far above its feet the drone's middle is, where a row of coins is met.</summary>
    const float DroneMiddle = 0.4f;

    // The zones lie just past what the drone may reach: its feet on the grass, its top at the view's edge.
    const float GrassTop = -3.9f;
    const float SkyBottom = 4.3f;
    const float ZoneDepth = 6;

    static readonly string[] Flowers = ["daisies", "tulips", "grass", "grass"];

    enum Thing { Tree, Fir, Cloud, Bird }

    sealed record Row(float X, float Y, int Coins);

    sealed record Stretch(IReadOnlyList<(Thing Kind, float X)> Things, IReadOnlyList<Row> Rows);

    // Rows are short, as every third coin makes the drone faster.
    static readonly Stretch[] Stretches =
    [
        new([(Thing.Tree, 3.5f), (Thing.Cloud, 12)], [new(3, 0, 2), new(7.6f, 1.9f, 1), new(12, 0, 1)]),
        new([(Thing.Fir, 3), (Thing.Cloud, 9), (Thing.Bird, 14.5f)], [new(2.5f, 0, 2), new(5.8f, -2.3f, 1), new(14, 0, 1)]),
        new([(Thing.Fir, 2.5f), (Thing.Tree, 8), (Thing.Cloud, 13.5f)], [new(2, 0, 2), new(5.2f, -2.4f, 1), new(13, 0, 1)]),
        new([(Thing.Bird, 4), (Thing.Tree, 10)], [new(3.5f, 0, 1), new(7, 1.9f, 1), new(9.5f, 0, 2), new(13.5f, -2.4f, 1)]),
    ];

    /// <summary>The course from an x on, laid ahead of the drone; before it, only the zones.</summary>
    public static LevelSpawner DroneCourseFrom(this Stage stage, float x, Quadcopter drone)
    {
        const float LeadIn = 24;

        // Along the whole flight rather than with the stretches, which come round again and would bring their flowers.
        stage.Add(new Strewn
        {
            pictures = [.. Flowers.Select(name => "park/scenery/" + name)],
            spacing = FlowerSpacing,
            smallest = 0.7f,
            largest = 1,
            rise = 0.1f,
            gaps = 0.15f,
            cover = true,
            seed = FlowerSeed,
            order = FlowerOrder,
            sortingLayer = SortingLayer.Default,
        }, at: (0, FlowerY));
        Zones(stage.Point("Lead-in", at: (x - LeadIn, 0)), LeadIn);
        return stage.Add(new LevelSpawner
        {
            patterns = [.. Stretches.Select(Lay)],
            target = drone.Node,
            distance = Length + SightBehind,
        }, at: (x, 0));
    }

    static PatternLevelBase Lay(Stretch plan)
    {
        var stretch = Node.Template("Stretch");
        Zones(stretch, Length);
        foreach (var (i, (kind, x)) in plan.Things.Index())
            Put(stretch, kind, x, mirrored: i % 2 == 1);
        foreach (var row in plan.Rows)
        {
            for (var i = 0; i < row.Coins; i++)
                AddCoin(stretch, (row.X + i * CoinSpacing, row.Y + DroneMiddle));
        }
        return stretch
            .Add(new PatternLevelBase { endPattern = stretch.AddChild("End", at: (Length, 0)) })
            .Touchable(size: (Length, 20), offset: (Length / 2, 0));
    }

    static void Zones(Node stretch, float length)
    {
        Zone(stretch, "Grass", length, GrassTop - ZoneDepth / 2);
        Zone(stretch, "Sky", length, SkyBottom + ZoneDepth / 2);
    }

    static void Zone(Node stretch, string name, float length, float y) =>
        stretch.AddChild(name, at: (length / 2, y)).Add(new DeadZone()).Touchable(size: (length, ZoneDepth));

    // Each box is a little inside its picture, as a near miss should count as a miss. Every other thing is mirrored, so that
    // the same picture twice in a row does not look copied. Clouds are drawn smaller, to pass below the counter and the timer.
    static void Put(Node stretch, Thing kind, float x, bool mirrored)
    {
        var (picture, at, scale, box, offset) = kind switch
        {
            Thing.Tree => ("tree", new Vec2(x, Ground), 1, new Vec2(2.3f, 3), new Vec2(0, 1.6f)),
            Thing.Fir => ("fir", new Vec2(x, Ground), 1, new Vec2(1.5f, 3.1f), new Vec2(0, 1.6f)),
            Thing.Cloud => ("cloud", new Vec2(x, 1.2f), 0.78f, new Vec2(2.7f, 2.6f), new Vec2(0, 1.6f)),
            _ => ("bird", new Vec2(x, 2.3f), 1, new Vec2(1.2f, 0.9f), Vec2.Zero),
        };
        var thing = stretch.AddSprite($"park/quadcopter/{picture}", at, ObstacleOrder).Scaled(mirrored ? -scale : scale);
        thing.Add(new Obstacle()).Touchable(box, offset);
        if (kind == Thing.Bird)
            thing.Add(new WaveMoving { amplitude = BirdBob, speed = BirdBobSeconds, ease = Ease.InOutSine });
    }

    static void AddCoin(Node stretch, Vec2 at)
    {
        var coin = stretch.AddChild("Coin", at);
        var look = coin.AddSprite("ui/coin", order: CoinOrder).Scaled(CoinScale);
        var trigger = coin.Add(new CircleCollider { Radius = CoinReach, IsTrigger = true });
        coin.Add(new Coin { root = look.Node, collider2D = trigger });
    }
}
