using Bunting.Game.Foundation.Curves;
using Bunting.Game.Metagame.Turtles;
using Bunting.Game.Stories.Shared.Paths;
using Game.Stories.Childrens.Beach.SeaTurtles.Seagulls;
using Game.Stories.Childrens.Beach.SeaTurtles.Waves;
using Pool;

namespace Game.Stories.Childrens.Beach.SeaTurtles.Staging;

/// <summary>The turtles' beach: where the nest lies, the ways to the water, the waves that meet them, and the gulls.</summary>
static class TurtleBeach
{
    public const string Art = "beach/sea_turtles/";

    const int WaveOrder = Cast.Order - 4;
    const int TurtleOrder = Cast.Order;
    const int GullOrder = Cast.Order + 6;
    const int FarGullOrder = -40;
    const float TurtleScale = 0.42f;
    const float GullScale = 0.62f;
    const float FarGullScale = 0.22f;

    public static readonly Vec2 Nest = (-6.3, -3.55);

    /// <summary>Out of the sand a little too big, then settling to its size.</summary>
    static readonly Curve Hatch = new((0, 0.2f), (0.7f, 1.12f), (1, 1));

    /// <summary>Where each way from the nest meets the wet sand; a wave reaches each of them.</summary>
    public static readonly Vec2[] WaterEdge = [(-2.4, -0.1), (2.2, -0.2), (6.3, -0.05)];

    /// <summary>The bends of each way, between the nest and its end.</summary>
    static readonly Vec2[][] Bends =
    [
        [(-5.4, -2.3), (-3.4, -1.5)],
        [(-3.6, -3.2), (0.4, -2.2)],
        [(-2.4, -3.8), (3.6, -2.6)],
    ];

    /// <summary>Each wave's reach on the sand, about the end of the way it meets.</summary>
    public static readonly Vec2 WetSand = (3.4, 1.3);

    public static readonly Vec2 GullsComeFrom = (-4.2, 6.4);
    public static readonly Vec2 GullsLeaveTo = (11.5, 6.5);

    /// <summary>The turtle, a small copy of the shy one on the beach's map.</summary>
    public static Turtle Turtle()
    {
        var node = Node.Template("Turtle");
        var rig = node.AddRig("beach/turtle", order: TurtleOrder, playing: "Crawl").Scaled(TurtleScale);
        return node.Add(new Turtle
        {
            // Seen from the side, a turtle heading up the beach only leans a little into its way.
            mover = node.Add(new BezierPathMover { turnShare = 0.3f }),
            scaler = node.Add(new AnimationCurveScaler { scaleCurve = Hatch }),
            turtleAnimations = rig.Add(new TurtleAnimations { skeletonAnimation = rig }),
            moveSpeed = 0.11f,
            backToFinishSpeed = 0.9f,
            preloadCount = 6,
        });
    }

    public static Seagull Gull()
    {
        var node = Node.Template("Gull");
        var rig = node.AddRig("beach/gull", order: GullOrder, playing: "FlyClosedBeak").Scaled(GullScale);
        var gull = node.Add(new Seagull
        {
            seagullAnimations = node.Add(new SeagullAnimations { skeletonAnimation = rig }),
            transformMovement = node.Add(new TransformMovement { moveSpeed = 0.05f, minDistanceToTarget = 0.15f, facing = rig.Node }),
            distanceToOpenBeak = 2.4f,
            preloadCount = 4,
        });
        // A generous box round the body, which the swooping gull carries above its feet.
        return gull.Touchable(size: (2.6, 2.2), offset: (0, 0.8));
    }

    public static List<BezierCurve> Paths(Stage stage) =>
        [.. WaterEdge.Select((end, i) => BezierCurve.Through(stage.World, [Nest, .. Bends[i], end]))];

    public static Wave Wave(Stage stage, TurtlesSpawner turtles, Vec2 edge, float delay, bool sound)
    {
        var sensor = stage.Add(new TurtlesSensor { turtles = turtles, size = WetSand }, edge);
        var wave = stage.World.AddSprite(Art + "wave", edge + (0, 1.2), WaveOrder);
        return wave.Add(new Wave
        {
            turtlesSensor = sensor,
            waveInPosition = stage.Point("Wave in", edge + (0, 0.62)),
            waveOutPosition = stage.Point("Wave out", edge + (0, 1.7)),
            delay = delay,
            playSound = sound,
        });
    }

    public static ParticlesPoolObject Feathers => (ParticleRecipes.Confetti with
    {
        Sprites = ["particles/feather"],
        Colors = [Color.White, Color.Hex(0xdfe3f2)],
        Burst = 14,
        Speed = (3, 7),
        Spread = 150,
        Gravity = 2.2f,
        Drag = 3,
        Size = (0.4, 0.65),
    }).Pooled();

    public static ParticlesPoolObject Puff => (ParticleRecipes.Smoke with { Burst = 10 }).Pooled();

    /// <summary>Far gulls crossing over the sea, each now and then dropping in a dive towards the water.</summary>
    public static void FarGulls(Stage stage)
    {
        Vec2[][] flights =
        [
            [(-10.5, 2.6), (-5, 3.3), (0, 2.7), (5, 3.5), (10.5, 3)],
            [(-10.5, 2.3), (-3, 2.9), (1.5, 2.6), (3, 1.5), (6, 2.8), (10.5, 2.3)],
            [(-10.5, 2.8), (-4, 3.2), (-1.6, 1.8), (0.5, 3.3), (6, 3.9), (10.5, 3.6)],
        ];
        float[] speeds = [0.05f, 0.065f, 0.055f];
        float[] sizes = [1, 0.8f, 0.9f];
        float[] firstDelays = [0.5f, 4.5f, 9];
        for (var i = 0; i < flights.Length; i++)
        {
            var curve = BezierCurve.Through(stage.World, flights[i]);
            var bird = stage.Point("Far gull");
            var rig = bird.AddRig("beach/gull", order: FarGullOrder, playing: "Fly").Scaled(-FarGullScale * sizes[i]);
            rig.Add(new AnimationByRotation { skeletonAnimation = rig });
            bird.Add(new BackgroundSeagull
            {
                pathMover = bird.Add(new BezierPathMover()),
                pathCurve = curve,
                moveSpeed = speeds[i],
                firstDelay = firstDelays[i],
                delay = 2 + i,
            });
        }
    }
}
