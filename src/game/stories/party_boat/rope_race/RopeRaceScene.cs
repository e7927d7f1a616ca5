using Bunting.Game.Foundation.Panels;
using Bunting.Game.Stories.Shared.Racing;
using Game.Scripts.Additions.Parallax;
using Game.Scripts.Game.RopeRace.Characters;
using Game.Scripts.Game.RopeRace.Mission;
using Game.Scripts.Game.RopeRace.Obstacles;

namespace Game.Scripts.Game.RopeRace;

/// <summary>
/// Up the ship's ropes against a friend: the child's climber keeps its place on the screen while the course comes down,
/// the two buttons move it to the rope beside, away from the knots, sticks, caterpillars and butterflies on the ropes, and
/// the first up to the top ribbon ends the race; both fly to the podium on the yard.
/// </summary>
sealed class RopeRaceScene : GameScene
{
    public const string Art = "ship/rope_race/course";
    const string Backdrop = "ship/rope_race/backdrop";
    const string Bar = "ship/rope_race/progress";

    const int SkyOrder = -100, SunOrder = -99, FarSkyOrder = -97, CloudOrder = -95, SeaOrder = -90, MastOrder = -85;
    const int DeckOrder = -40, YardOrder = -35;

    /// <summary>Between the mast and the first rope, where it stays while the clouds go by.</summary>
    static readonly Vec2 SunAt = (-4.8, 3);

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
    const int PodiumOrder = -15;

    /// <summary>Where the climbers' feet are on the screen, low enough to see what comes down the ropes in time.</summary>
    static readonly Vec2 CourseStart = (0, -3.4);

    const int RopeCount = 3;
    const float RopeSpacing = 3.2f;
    const int RopeDistance = 60;
    /// <summary>The ropes run down behind the deck, and end at the yard this far below the finish.</summary>
    const float StartPadding = 3;

    /// <summary>The top ribbon hangs just under the yard, which the camera looks at from two below the finish.</summary>
    const float FinishPadding = 4;
    const float SpawnEvery = 1.3f;

    /// <summary>Time to fly to the podium and cheer there before the well-done panel comes.</summary>
    const float PodiumSeconds = 2.6f;

    /// <summary>A climber is met on its rope, from its feet to the top of its head.</summary>
    static readonly Vec2 ClimberSize = (1, 2);

    /// <summary>The finish reaches down to the top ribbon, so that a head passing the ribbon finishes.</summary>
    static readonly Vec2 FinishSize = (14, 2 * FinishPadding);

    /// <summary>Below the view: what comes down the ropes goes back to its pool there.</summary>
    static readonly Vec2 GroundAt = (0, -7.5);

    static readonly Vec2 GroundSize = (40, 1);

    /// <summary>The yard's middle, under the ends of the ropes, and its top, where the podium stands.</summary>
    const float Yard = RopeDistance - StartPadding - 0.2f;

    const float YardTop = Yard + 0.3f;

    /// <summary>The deck's rail, where the ropes are tied below the climbers' feet at the start.</summary>
    const float DeckRail = -1.1f;

    /// <summary>The tops of the podium's two steps, from its foot: the higher first.</summary>
    static readonly Vec2[] PodiumSteps = [(0.97, 1.19), (-0.97, 0.8)];

    static readonly Vec2 LeftButton = (128, 128);
    static readonly Vec2 RightButton = (-128, 128);
    const float ButtonSize = 150;
    static readonly Vec2 BarPlace = (-118, 40);
    static readonly Vec2 BarSize = (64, 360);
    const float BarInset = 12;
    const float FaceSize = 64;
    const float FaceBeside = 74;

    protected override void Build(Stage stage)
    {
        stage.StoryFrame(backTo: Scenes.ShipMap, AmbientLocations.Ship);
        var course = stage.Point("Course", CourseStart);
        Sky(stage, course);

        var countdown = stage.Canvas.AddCountdown();
        var race = stage.Add(new RaceController { startCounter = countdown });
        var left = stage.Canvas.AddRoundButton("left", Anchor.BottomLeft, LeftButton, size: ButtonSize).ClearOfBanner();
        var right = stage.Canvas.AddRoundButton("right", Anchor.BottomRight, RightButton, size: ButtonSize).ClearOfBanner();
        stage.Add(new StartRaceVoices());

        var finish = FinishAt(stage, course, race);
        var spawner = stage.Add(new RopeSpawner
        {
            finish = finish,
            ropeTemplate = CourseTemplates.Rope(),
            ribbon = CourseTemplates.Ribbon(),
            parent = course,
        });
        var player = new Player { ropeController = null!, raceController = race, left = left, right = right };
        var ropes = course.Add(new RopeController
        {
            ropeCount = RopeCount,
            ropeSpacing = RopeSpacing,
            ropeDistance = RopeDistance,
            startPadding = StartPadding,
            finishPadding = FinishPadding,
            player = player,
            ropeSpawner = spawner,
        });
        player.ropeController = ropes;
        Climber(course, "Child", Finish.PlayerTag).Add(player);
        var friend = Climber(course, "Friend", Finish.EnemyTag).Add(new Enemy { ropeController = ropes, raceController = race, player = player });
        friend.Node.Add(new KeptInView { climber = friend, camera = stage.Camera });
        stage.Add(new CharacterInitializer
        {
            raceController = race,
            member = [player, friend],
            birthdayCharacter = stage.Family.BirthdayPerson,
            characterAnimations = [.. stage.Family.AllKids.Where(kid => kid != stage.Family.BirthdayPerson)],
        });

        stage.Add(new ObstacleSpawner
        {
            ropeController = ropes,
            ropeSpawner = spawner,
            parent = course,
            obstacles = [CourseTemplates.Knot(), CourseTemplates.Stick(), CourseTemplates.Butterfly(), CourseTemplates.Caterpillar()],
            frequencySpawns = SpawnEvery,
        });
        var ground = stage.Point("Ground", GroundAt);
        ground.Tag = Obstacle.GroundTag;
        ground.Add(new Body { Kind = BodyKind.Kinematic });
        ground.Add(new BoxCollider { Size = GroundSize, IsTrigger = true });

        ProgressDisplay(stage, ropes, race);
        stage.Missions(new MissionRopeRace { wellDone = stage.WellDone(Scenes.ShipMap), delayWellDone = PodiumSeconds });
    }

    /// <summary>The sky, the sea sinking away below, the clouds and the mast beside the ropes passing at their own paces.</summary>
    static void Sky(Stage stage, Node course)
    {
        stage.Sprite("ship/scenery/sky", default, SkyOrder).Node.LocalScale = (100, 2.4);
        var sea = stage.Sprite($"{Backdrop}#sea", (0, CourseStart.Y + 1.8), SeaOrder);
        sea.Node.LocalScale = (1, 1.8);
        sea.Node.Add(new Parallax { follow = course, verticalSpeed = -0.15f });
        stage.Sprite("scenery/sun", SunAt, SunOrder);
        FarAway(stage, course);
        Layer(stage, course, "Clouds", $"{Backdrop}#clouds", 0, CloudOrder, -0.3f, mirrored: true);
        Layer(stage, course, "Mast", $"{Backdrop}#mast", -6.7f, MastOrder, -0.6f);

        course.AddSprite("ship/rope_race/deck", (0, DeckRail), DeckOrder);
        course.AddSprite($"{Art}#yard", (0, Yard), YardOrder);
        course.AddSprite($"{Art}#podium", (0, YardTop), PodiumOrder);
        course.AddSprite($"{Art}#pennant", (4.8, YardTop), PodiumOrder);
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

    static Finish FinishAt(Stage stage, Node course, RaceController race)
    {
        var places = PodiumSteps.Select((step, i) => course.AddChild($"Place {i + 1}", step + (0, YardTop))).ToList();
        var node = course.AddChild("Finish");
        node.Add(new Body { Kind = BodyKind.Kinematic });
        node.Add(new BoxCollider { Size = FinishSize, IsTrigger = true });
        return node.Add(new Finish { topPlaces = places, mainCamera = stage.Camera, raceController = race });
    }

    static Node Climber(Node course, string name, string tag)
    {
        var climber = course.AddChild(name);
        climber.Tag = tag;
        climber.Add(new Body { Kind = BodyKind.Kinematic });
        climber.Add(new BoxCollider { Size = ClimberSize, Offset = (0, ClimberSize.Y / 2), IsTrigger = true });
        return climber;
    }

    /// <summary>The upright bar at the right edge, clear of the pause button above and the right button below.</summary>
    static void ProgressDisplay(Stage stage, RopeController ropes, RaceController race)
    {
        var frame = stage.Canvas.AddImage($"{Bar}#frame", Anchor.Right, BarPlace, BarSize).PassThrough();
        var fill = frame.AddImage($"{Bar}#fill").Stretched(BarInset).PassThrough();
        (fill.FillMethod, fill.FillOrigin, fill.Fill) = (FillMethod.Vertical, FillOrigin.Bottom, 0);
        frame.AddImage($"{Bar}#flag", Anchor.Top, (14, 18), (56, 56)).PassThrough();
        frame.Node.Add(new RaceProgress
        {
            progress = fill,
            ropeController = ropes,
            raceController = race,
            progressBar = frame.UiRect,
            filling = fill.UiRect,
            characterIcon = climber =>
            {
                var face = frame.AddImage(CharacterIcons.Portraits.GetSprite(Names.Pimbo), Anchor.Center, (FaceBeside, 0), (FaceSize, FaceSize)).PassThrough();
                var guide = face.AddImage($"{Bar}#guide", Anchor.Center, (-FaceSize / 2 - 6, 0), (20, 8)).PassThrough();
                return face.Node.Add(new CharacterIcon
                {
                    icon = face,
                    guideway = guide.Node,
                    character = climber,
                    maxValueProgressBar = BarSize.Y / 2 - 48,
                    minValueProgressBar = -BarSize.Y / 2 + 20,
                });
            },
        });
    }
}
