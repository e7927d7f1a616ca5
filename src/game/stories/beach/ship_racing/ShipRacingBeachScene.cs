using Addition;
using Bunting.Game.Stories.Shared.Racing;
using Game.Scripts.Game.Stories.Childrens.Beach.Racing.Tutorial;
using Game.Stories.Childrens.Beach.Racing.Missions;
using Game.Stories.Childrens.Beach.Racing.Ships;

namespace Game.Stories.Childrens.Beach.Racing;

/// <summary>
/// A land-yacht race along the beach: the birthday child's yacht goes faster with every tap, three friends' yachts hold
/// speeds of their own, and the place the child comes in shows in the cup.
/// </summary>
sealed class ShipRacingBeachScene : GameScene
{
    public const string Art = "beach/ship_racing/finish";
    const float Horizon = 1.1f;
    const float FinishX = 42;

    /// <summary>Four lanes across the sand, the nearest lowest on the screen.</summary>
    static readonly Vec2[] Lanes = [(-0.45, -0.3), (-0.15, -1.6), (0.15, -2.9), (0.45, -4.2)];

    /// <summary>The farther a lane, the smaller its yacht, so that the sails in front leave the faces behind them in view.</summary>
    static readonly float[] LaneScales = [0.82f, 0.88f, 0.94f, 1];

    const float YachtScale = 0.85f;
    const float YachtMass = 1;

    /// <summary>The sand holds a yacht back: at rest again about a second after the last tap.</summary>
    const float SandDrag = 1;

    /// <summary>
    /// One tap's push, which lasts a physics step. With the yacht's mass and the sand's drag, three taps a second keep it
    /// ahead of the other yachts, which go at 2.3 to 4 units a second; two keep it among them.
    /// </summary>
    const float TapForce = 110;

    static readonly Vec2 YachtBox = (2.6, 1.1);
    static readonly Vec2 RiderAt = (-0.89, 1.33);
    const float RiderScale = 0.48f;

    /// <summary>Behind the child's face and at its height, pointing forward at it, over every yacht.</summary>
    static readonly Vec2 ArrowAt = RiderAt + (-0.95, 0);

    /// <summary>The arrow's picture points down; turned a quarter, it points ahead.</summary>
    const float ArrowTurn = 90;
    const int ArrowOrder = Cast.Order + 200;
    const float ArrowScale = 0.6f;

    /// <summary>The view keeps the child's yacht on its left, with the sand ahead in sight.</summary>
    static readonly Vec2 ViewAhead = (4.6, 0);

    /// <summary>At the start the yachts stand in the middle, and the view glides ahead as they set off.</summary>
    static readonly Vec2 StartView = (2.2, 0);

    /// <summary>A share of the gap a second, enough to keep a yacht that is tapped as fast as a finger can in view.</summary>
    const float FollowSpeed = 4;

    /// <summary>The post with the chequered flag, at the far end of the line.</summary>
    const float PostScale = 0.7f;

    /// <summary>The line's trigger spans all the lanes, from above the farthest to below the nearest.</summary>
    static readonly Vec2 FinishTrigger = (1, 8);

    /// <summary>The idle spell before the hand shows, and after which the race may end without the child.</summary>
    const float IdleSeconds = 5;

    /// <summary>Nearer the bottom of the screen is nearer the eye, and drawn over whoever stands behind.</summary>
    public static int DepthOrder(float y) => Cast.Order - (int)MathF.Round(y * 10);

    protected override void Build(Stage stage)
    {
        stage.StoryFrame(backTo: Scenes.ShipRacingMenu, AmbientLocations.Beach);
        var parallax = stage.EndlessBackdrop(
            Location.Beach, new() { Horizon = Horizon, Sun = (5.4, 3.7), Dressing = Dressing.Full, Seed = 7 });
        parallax.SetTarget(stage.Camera.Node);
        stage.Camera.Node.Position = StartView;

        var field = Field(stage);
        stage.Bind(RacingProgressbarUIView.Add(stage.Canvas));
        var spawner = stage.Bind(stage.Add(new VehiclesSpawner
        {
            spawnPositions = [.. stage.Marks(Lanes).Select((lane, index) =>
            {
                lane.LocalScale = (LaneScales[index], LaneScales[index]);
                return lane;
            })],
            availableVehicles = RaceVehicles.LandYachts,
            playerVehiclePrefab = () => Yacht(stage, child: true),
            enemyVehiclePrefab = () => Yacht(stage, child: false),
        }));
        stage.Bind(CharacterIcons.Portraits);
        stage.Bind(field);
        stage.Bind(field.finishLine);
        stage.Bind(stage.Canvas.AddCountdown());
        stage.Bind(stage.Camera.Node.Add(new SmoothFollow { speed = FollowSpeed, offset = ViewAhead, followY = false }));
        stage.Bind(RaceVehicles.LandYachts);
        stage.WellDone(Scenes.MapBeach);
        stage.Bind(new RaceResult());
        stage.Add(new VehiclesInstaller());

        var idleness = stage.Idleness(IdleSeconds);
        var hint = stage.Add(new RaceTutorialKernel { touchActivity = idleness, playerVehicle = () => spawner.PlayerVehicle?.Node });
        stage.Missions(
            new CountDownRaceMission { startRaceVoices = stage.Add(new StartRaceVoices()) },
            new RaceMission { prematureEndChecker = stage.Add(new PrematureEndChecker { touchActivity = idleness }) },
            new RaceEndMission { raceTutorialKernel = hint });
    }

    static RacingField Field(Stage stage)
    {
        stage.Sprite($"{Art}#start", (Lanes[0].X + 1.2, Lanes[^1].Y - 0.5), DepthOrder(0));
        var line = stage.Point("Finish line", (FinishX, (Lanes[0].Y + Lanes[^1].Y) / 2));
        line.Add(new Body { Kind = BodyKind.Kinematic });
        line.Add(new BoxCollider { Size = FinishTrigger, IsTrigger = true });
        var detector = line.Add(new FinishLineCollisionDetector());

        // The strip reaches from under the nearest lane to behind the farthest, its flag at the far end.
        var strip = stage.Sprite($"{Art}#strip", (FinishX, Lanes[^1].Y - 0.6f), DepthOrder(0));
        strip.Node.LocalScale = (1, (Lanes[0].Y - Lanes[^1].Y + 0.9f) / strip.Sprite!.Size.Y);
        stage.Sprite($"{Art}#post", (FinishX - 0.4f, Lanes[0].Y + 0.2f), DepthOrder(Lanes[0].Y + 0.3f)).Scaled(PostScale);
        return stage.Add(new RacingField
        {
            startPosition = stage.Point("Start", (Lanes[0].X, 0)),
            finishPosition = line,
            finishLine = detector,
        });
    }

    static Vehicle Yacht(Stage stage, bool child)
    {
        var node = stage.Point(child ? "Child's yacht" : "Yacht");
        node.Add(new SortingGroup());
        var body = node.Add(new Body
        {
            Mass = YachtMass,
            GravityScale = 0,
            Drag = child ? SandDrag : 0,
            Freeze = Freeze.Y | Freeze.Rotation,
        });
        node.Add(new BoxCollider { Size = YachtBox, Offset = (0, YachtBox.Y / 2), IsTrigger = true });
        var rig = node.AddRig(VehicleView.Rig).Scaled(YachtScale);
        var view = node.Add(new VehicleView { skeletonAnimation = rig });
        VehicleMovement drive = child
            ? new VehicleTapMovement { force = TapForce, groundType = ShipGroundType.Sand }
            : new VehicleConstantMovement { groundType = ShipGroundType.Sand };
        drive.SetRigidbody2D(body);
        node.Add(drive);
        var face = node.AddSprite(CharacterIcons.Portraits.GetSprite(Names.Pimbo), RiderAt * YachtScale, order: -1).Scaled(RiderScale);
        node.Add(new YachtRider { face = face });
        if (child)
        {
            var marker = stage.Point("Arrow");
            var arrow = marker.AddSprite($"{Art}#arrow", order: ArrowOrder).Scaled(ArrowScale);
            arrow.Node.LocalAngle = ArrowTurn;
            marker.Add(new PlayerArrow { arrow = arrow.Node, target = node, offset = ArrowAt * YachtScale });
        }
        return node.Add(new Vehicle { vehicleMovement = drive, vehicleView = view });
    }
}
