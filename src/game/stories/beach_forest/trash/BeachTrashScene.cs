using Game.Scripts.Game.Stories.Childrens.Beach.Trash.Sounds;
using Stories.Childrens.Beach.Trash.Missions;

namespace Stories.Childrens.Beach.Trash;

/// <summary>
/// Litter on a beach that drifts by, faster as it gets cleaner: the child taps the pieces away against the stopwatch.
/// </summary>
sealed class BeachTrashScene : GameScene
{
    const float Horizon = 0.9f;

    /// <summary>Behind the litter, which lies in front of everything on the sand.</summary>
    const int SceneryOrder = -100;

    /// <summary>What stands along the water's edge, one of each before any comes round again.</summary>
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

    protected override void Build(Stage stage)
    {
        stage.StoryFrame(backTo: Scenes.MapBeach, AmbientLocations.Beach);
        var parallax = stage.EndlessBackdrop(
            Location.Beach, new() { Horizon = Horizon, Sun = (5.4, 3.9) });
        parallax.SetTarget(stage.Camera.Node);
        stage.Add(new Strewn
        {
            pictures = [.. Scenery.Select(piece => "beach/scenery/" + piece)],
            spacing = 2.6f,
            smallest = 0.6f,
            largest = 0.8f,
            rise = 0.1f,
            gaps = 0.1f,
            seed = 3,
            order = SceneryOrder,
            sortingLayer = SortingLayer.Default,
        }, at: (0, Horizon - 1.1f));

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
