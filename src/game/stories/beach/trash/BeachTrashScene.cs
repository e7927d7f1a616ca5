using Game.Scripts.Game.Stories.Childrens.Beach.Trash.Sounds;
using Stories.Childrens.Beach.Trash.Missions;

namespace Stories.Childrens.Beach.Trash;

/// <summary>
/// Litter on a beach that drifts by, faster as it gets cleaner: the child taps the pieces away against the stopwatch.
/// </summary>
sealed class BeachTrashScene : GameScene
{
    const float Horizon = 0.9f;

    /// <summary>Between the back button and the bar, clear of the stopwatch at the top right.</summary>
    static readonly Vec2 SunAt = (-5.5, 3.7);

    /// <summary>Behind the litter, which lies in front of everything on the sand.</summary>
    const int SceneryOrder = -100;

    /// <summary>What stands along the water's edge, in the order it comes, one of each before any comes round again.</summary>
    static readonly string[] Scenery = ["palm", "parasol", "rock", "hut", "surfboard", "bush", "palm_small", "grass", "starfish"];

    /// <summary>Where on the sand, from the camera, litter lies: above the near row and below the water's edge.</summary>
    public static readonly Rect Sand = new(-8.2f, -3.9f, 16.4f, 3.9f);

    /// <summary>Kept clean at first, so that the beach reads as a beach with litter on it rather than a heap of it.</summary>
    public static readonly Rect Clean = new(-2.6f, -3f, 5.2f, 2f);

    /// <summary>Just past the right edge of the view, where new litter comes in.</summary>
    public static readonly Rect Ahead = new(9.8f, -3.9f, 2.2f, 3.9f);

    /// <summary>Behind the left edge, clear of the pieces still in view however they are turned.</summary>
    static readonly Vec2 SweeperAt = (-11, -1);

    static readonly Vec2 SweeperSize = (1, 10);

    /// <summary>
    /// The distance from one piece of scenery to the next, far enough that the row's nine pictures fill more than a view
    /// before the first comes again.
    /// </summary>
    const float ScenerySpacing = 2.6f;

    const float SceneryScale = 0.7f;

    /// <summary>Where, from the camera, the next piece of scenery stands: just past the last one, out of sight.</summary>
    static readonly Rect SceneryAhead = new(11.4f, Horizon - 1.2f, 0.6f, 0.2f);

    /// <summary>
    /// Stands a piece of scenery along the water's edge every few units the camera travels, in their turn. The first view's
    /// row comes from the same pool and in the same turn, one spacing apart back from where the next will stand, the last of them there.
    /// </summary>
    static void LineTheWatersEdge(Stage stage, Node camera)
    {
        List<GeneralPoolObject> scenery =
            [.. Scenery.Select((piece, i) => TrashTemplates.Scenery("beach/scenery/" + piece, SceneryScale, SceneryOrder, i % 3 == 1))];
        var spawner = stage.Add(new GeneralSpawner
        {
            prefabs = scenery,
            pedometer = camera.Get<Pedometer>()!,
            spawnPosition = SceneryAhead,
            spawnPositionOffset = camera,
            spawnRate = ScenerySpacing,
            queueSpawn = true,
        });
        foreach (var (i, template) in scenery.Index())
        {
            var piece = GeneralTransformPool.Instance.Pop(template);
            piece.Node.Position = spawner.RandomPosition - (ScenerySpacing * (scenery.Count - 1 - i), 0);
        }
    }

    protected override void Build(Stage stage)
    {
        stage.StoryFrame(backTo: Scenes.MapBeach, AmbientLocations.Beach);
        var parallax = stage.EndlessBackdrop(
            Location.Beach, new() { Horizon = Horizon, Sun = SunAt });
        parallax.SetTarget(stage.Camera.Node);
        stage.Bind(new TrashSoundManager());
        stage.Bind(new TrashDictorManager());
        stage.Bind(stage.Canvas.AddStopwatch());
        stage.Bind(stage.Canvas.AddProgressBar());
        stage.WellDone(Scenes.MapBeach);
        stage.Bind(stage.Add(new TrashHolder()));
        stage.Bind(stage.Add(new ParticlesLauncher { particles = TrashTemplates.Bursts() }));

        var camera = stage.Camera.Node;
        stage.Bind(camera.Add(new Pedometer()));
        stage.Bind(camera.Add(new CameraScrollSystem { moveSpeed = 0.3f, isStopped = true }));
        var sweeper = camera.AddChild("Sweeper", SweeperAt);
        sweeper.Add(new Body { Kind = BodyKind.Kinematic });
        sweeper.Add(new BoxCollider { Size = SweeperSize, IsTrigger = true });

        LineTheWatersEdge(stage, camera);

        List<Trash> pieces = [TrashTemplates.Piece()];
        stage.Add(new TrashPreloader
        {
            prefabs = pieces,
            spawnPosition = Sand,
            clearArea = Clean,
            spawnPositionOffset = camera,
            preloadCount = 12,
        });
        stage.Add(new TrashSpawner { prefabs = pieces, spawnPosition = Ahead, spawnPositionOffset = camera, spawnRate = 1.4f });

        var end = new TrashEndMission();
        stage.Missions(new TrashCutsceneMission(), new CollectTrashMission { trashGoal = 15 }, end);
        stage.Add(new BeachTrashTutorial { touchActivity = stage.Idleness(), endMission = end });
    }
}
