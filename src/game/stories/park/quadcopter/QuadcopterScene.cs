using Bunting.Game.Foundation.Curves;
using Game.Scripts.Game.Stories.Childrens.Field.Quadcopter.Sounds;
using Orvane.Cameras;
using Stories.Childrens.Forest.FindPair;

namespace Stories.Children.Field.Quadcopter;

/// <summary>The toy drone: the birthday child launches it by remote, and the player flies it over the park for coins.</summary>
sealed class QuadcopterScene : GameScene
{
    const float ViewSize = 5;
    const float CourseFrom = 6;
    const float PadScale = 0.55f;
    const float FlightScale = 0.85f;

    static readonly Vec2 Pilot = (-6.7, -4.2);
    static readonly Vec2 Pad = (-4.6, -4.25);
    static readonly Vec2 Start = (-4, 0);

    /// <summary>The drone flies a third of the way across, so that more of what comes is in sight.</summary>
    static readonly Vec2 Lead = (4, 0);

    protected override void Build(Stage stage)
    {
        stage.StoryFrame(backTo: Scenes.FieldMap, AmbientLocations.Park);
        stage.Camera.Size = ViewSize;
        var parallax = stage.EndlessBackdrop(Location.Park, new() { Horizon = -2.3f, Sun = (-2.6, 3.5) });

        stage.Bind(new QuadcopterSoundManager());
        stage.Bind(new QuadcopterDictorManager());
        stage.Bind(stage.Canvas.AddTimer());
        var counter = stage.Bind(stage.Canvas.AddCounter("ui/coin"));
        stage.WellDone(Scenes.FieldMap);
        var fade = Blackout(stage);

        stage.Sprite("park/quadcopter/pad", Pad);
        LaunchField(stage);
        var drone = stage.Drone(at: Pad);
        stage.DroneCourseFrom(x: CourseFrom, drone);

        // The backdrop starts to scroll with the flight, not with the launch.
        (parallax.target, parallax.Enabled) = (drone.Node, false);
        var follow = stage.Camera.Add(new CameraFollow2D { followY = false, target = drone.Node, Offset = Lead });
        follow.Enabled = false;

        var flight = new QuadcopterMission
        {
            startPosition = Mark(stage, "Start", Start),
            quadcopter = drone,
            counter = counter,
            cameraFollow2D = follow,
            cameraParallaxEffect = parallax,
            fade = fade,
        };
        stage.Missions(
            new CatSceneMission
            {
                characters = stage.Kids(),
                quadcopter = drone,
                bezierCurve = BezierCurve.Through(stage.World, Pad, (-2.5, -1.5), (1.5, 1.8), (6, 3.2), (11, 6)),
                fade = fade,
                startSize = Vec2.One * FlightScale,
                targetSize = Vec2.One * PadScale,
                spawnPosition = Mark(stage, "Pilot", Pilot),
                quadcopterPosition = Mark(stage, "Pad", Pad),
            },
            flight);
        stage.Add(new FlightHint { touchActivity = stage.Idleness(), flight = flight });
    }

    /// <summary>A bench on the grass where the child stands, so that the first view is not bare.</summary>
    static void LaunchField(Stage stage) => stage.Sprite("park/scenery/bench", (1.2, -3.3), order: -2);

    static Point Mark(Stage stage, string name, Vec2 at) => stage.Point(name, at).Add(new Point());

    /// <summary>A sheet over all but the back button, clear until the launch ends.</summary>
    static Blocker Blackout(Stage stage) => stage.ScreenDimmer<Blocker>(underControls: true);
}
