using Stories.Childrens.Field.Fireworks.Fuses;
using Stories.Childrens.Field.Fireworks.Hints;
using Stories.Childrens.Field.Fireworks.Missions;
using Stories.Childrens.Field.Fireworks.Sounds;

namespace Stories.Childrens.Field.Fireworks;

/// <summary>
/// Fireworks at night in the park or on the beach: the child draws fuses across the sky, each burns along its line and
/// bursts at its end, and when the bar is full every big rocket goes up at once.
/// </summary>
sealed class FireworksScene(Location where) : GameScene
{
    public const string Art = "park/fireworks/";

    /// <summary>Low, so that most of the view is sky to draw on.</summary>
    const float Horizon = -2.2f;

    /// <summary>Enough that a child who taps quickly seldom finds none ready; the controller keeps one ready in any case.</summary>
    const int Creators = 3;

    const int LineOrder = 20;
    const int BurstOrder = 10;

    /// <summary>Bright against the night; a violet fuse would be lost in the sky.</summary>
    static readonly List<Color> LineColors = [Palette.Sun, Palette.Coral, Palette.Sky, Palette.Mint, Palette.Orange];
    static readonly List<Color> BurstColors = [Palette.Sun, Palette.Coral, Palette.Sky, Palette.Mint, Palette.Orange, Palette.Cream];
    static readonly List<Sprite> Bursts = [Art + "burst_peony", Art + "burst_willow", Art + "burst_ring"];

    /// <summary>
    /// Where the big rockets of the final show open, spread across the sky and clear of the back button, each ball high
    /// enough that it falls short of the sea and the far shore; and how often each goes up again. All go up at once, and
    /// then each in its own time, so that the show swells into a long volley rather than one bang.
    /// </summary>
    static readonly (Vec2 At, float Every)[] FinalRockets =
    [
        ((-5.6, 2.5), 1.9f), ((-2.6, 3.4), 1.3f), ((0.3, 2.3), 1.7f), ((3.1, 3.3), 1.45f), ((5.9, 2.4), 2.1f),
    ];

    /// <summary>Long enough for every rocket to go up three times or more before the panel comes.</summary>
    const float FinaleSeconds = 6.5f;

    /// <summary>The curve that the idle finger draws, across the open sky above the far shore.</summary>
    static readonly List<Vec2> HintPath = [(-4.5, 1), (-2.2, 2.9), (0.4, 1.8), (3.2, 3.2)];

    static readonly ParticleEffect Spark = new()
    {
        Sprites = ["particles/spark", "particles/sparkle"],
        Colors = [Palette.Sun, Palette.Orange, Palette.Cream],
        Rate = 70,
        Duration = 1,
        Loop = true,
        Speed = (0.8, 2),
        Gravity = 2,
        Drag = 1.5f,
        Lifetime = (0.25, 0.5),
        Size = (0.2, 0.36),
        EndScale = 0.2f,
        FaceTravel = true,
    };

    static ParticleEffect Sparks(Color colour) => new()
    {
        Sprites = ["particles/spark", "particles/sparkle"],
        Colors = [colour, Palette.Cream],
        Burst = 36,
        Duration = 0.4f,
        Speed = (1.5, 3.6),
        Gravity = 1.2f,
        Drag = 1.2f,
        Lifetime = (0.7, 1.2),
        Size = (0.12, 0.24),
        EndScale = 0.3f,
        FaceTravel = true,
    };

    /// <summary>A big round burst: its sparks fly out at nearly one speed, so that they open as a ball before they fall.</summary>
    static readonly ParticleEffect FinalRocket = new()
    {
        Sprites = ["particles/spark", "particles/star", "particles/sparkle"],
        Colors = BurstColors,
        Burst = 90,
        Duration = 1.6f,
        Spread = 360,
        Speed = (2, 2.4),
        Gravity = 0.8f,
        Drag = 1.1f,
        Lifetime = (1.2, 1.7),
        Size = (0.16, 0.3),
        EndScale = 0.3f,
        FaceTravel = true,
    };

    protected override void Build(Stage stage)
    {
        stage.StoryFrame(backTo: where.Map, where == Location.Beach ? AmbientLocations.BeachNight : where.Ambience);
        stage.Backdrop(where, new() { Night = true, Horizon = Horizon, Sun = (6.3, 3.7) });
        stage.Bind(new FireworksSoundManager());
        stage.Bind(new FireworksDictorManager());
        stage.Bind(stage.Canvas.AddProgressBar());
        stage.WellDone(where.Map);
        var idleness = stage.Bind(stage.Idleness());
        stage.Bind(stage.Add(new FireworksFingerTutorial { touchActivity = idleness, path = HintPath }));

        var shows = stage.World.AddChild("Fireworks");
        var particles = shows.Add(new FireworkParticles
        {
            particles = [.. BurstColors.Take(4).Select(colour => shows.AddParticles(Sparks(colour)))],
        });
        List<FireworkCreator> creators = [.. Enumerable.Range(0, Creators).Select(i => Creator(stage, shows, particles, i))];
        shows.Add(new FireworksController { fireworkCreators = creators });

        stage.Missions(
            new ExplodeFireworksMissions { fireworksGoal = 6 },
            new FinalExplosionMission
            {
                finalParticles = [.. FinalRockets.Select(rocket =>
                    shows.AddParticles(FinalRocket with { Duration = rocket.Every, Loop = true }, rocket.At))],
                delayBeforeExplosion = 0.5f,
                delayBeforeWellDoneCanvas = FinaleSeconds,
            });

        stage.BirthdayChild(at: (-6.6, -4.6), facing: Direction.Right).InPartyHat().Scaled(0.8);
    }

    static FireworkCreator Creator(Stage stage, Node shows, FireworkParticles particles, int index)
    {
        var holder = shows.AddChild($"Creator {index}");
        var line = holder.AddChild("Fuse").Add(new LineRenderer
        {
            Width = 0.12f,
            OutlineWidth = 0.03f,
            OutlineColor = Palette.Cream.WithAlpha(0.7f),
            SortingOrder = LineOrder,
        });
        var spark = holder.AddParticles(Spark);
        var burst = holder.AddSprite(Bursts[0], order: BurstOrder);
        return holder.Add(new FireworkCreator
        {
            raycastCamera = stage.Camera,
            lineRendererController = holder.Add(new FuseLine { lineRenderer = line, colors = LineColors }),
            trailParticle = spark,
            firework = burst.Node.Add(new Firework { spriteRenderer = burst, sprites = Bursts, colors = BurstColors }),
            fireworkParticles = particles,
        });
    }
}
