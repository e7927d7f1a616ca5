using Addition;
using Bunting.Game.Stories.Shared.Racing;
using Game.Scripts.Game.Stories.Childrens.Beach.SeaShipRacing.GameSequence;
using Game.Scripts.Game.Stories.Childrens.Beach.SeaShipRacing.Staging;
using QRV_Tutorials;

namespace Game.Scripts.Game.Stories.Childrens.Beach.SeaShipRacing;

/// <summary>
/// A race of sailing ships on the open sea: the birthday child's ship, the one of the vehicle picked on the menu, goes
/// on at every tap, and three friends' ships sail at speeds of their own, past islands, buoys and a rock arch.
/// </summary>
sealed class SeaShipRacingScene : GameScene
{
    /// <summary>Where the water meets the sky.</summary>
    const float Horizon = 2;

    /// <summary>Where the scenery along the far side of the course floats, behind the farthest lane.</summary>
    const float SceneryWaterline = 1.05f;

    /// <summary>The four lanes from the farthest to the nearest, each ship's waterline.</summary>
    static readonly float[] Lanes = [-0.3f, -1.55f, -2.8f, -4.05f];

    const float LaneGap = 1.25f;

    /// <summary>Where the crests close to the eye stand: low enough to leave the nearest hull in view.</summary>
    const float NearLine = -5.25f;

    const float StartX = 0;

    /// <summary>Every other lane starts a little ahead, so that no ship hides the face of the one beyond it.</summary>
    const float StaggerX = 1.5f;

    /// <summary>The start's buoys, just ahead of the bows of the ships further on.</summary>
    const float StartLineX = StartX + StaggerX + 2.4f;

    /// <summary>How far the scenery's buoys keep from the start's and the finish's, so that no two stand in one another.</summary>
    const float Clearance = 1.4f;

    /// <summary>Some twenty seconds for the friends' ships, and a little less for a child who taps two or three times a second.</summary>
    const float FinishX = 72;

    /// <summary>Each tap adds about a unit a second, and the water takes this share of the speed away each second.</summary>
    const float ChildShipDrag = 0.3f;

    /// <summary>The child's ship sails in the left part of the view, so that more of the course ahead shows.</summary>
    static readonly Vec2 FollowOffset = (4, 0);

    /// <summary>The view keeps up with a ship that goes at up to six units a second.</summary>
    const float FollowSpeed = 3;

    /// <summary>How far the scenery reaches past either edge of the view.</summary>
    const float SceneryMargin = 3;

    /// <summary>The tip of the hand taps the hull of the child's ship.</summary>
    static readonly Vec2 HandOnShip = (0.5, 0.5);

    protected override void Build(Stage stage)
    {
        stage.StoryFrame(backTo: Scenes.ShipRacingMenu, AmbientLocations.Beach);
        SeaView.Build(stage, Horizon, sun: (5.2, 3.6));
        SeaView.NearCrests(stage, NearLine);

        var view = BackdropOptions.View.Width / 2;
        var (laid, waiting) = SeaScenery.Build(stage, SceneryWaterline, StartX - view - SceneryMargin, StartX + FollowOffset.X + view + SceneryMargin);
        stage.Add(new Spawner
        {
            cam = stage.Camera,
            distanceToSpawn = SceneryMargin,
            currentVisiblePatterns = laid,
            notUsedPatterns = waiting,
            clearings = [StartLineX, FinishX],
            clearance = Clearance,
        });
        StartLine(stage);
        var field = SeaRaceArt.Finish(stage, StartX, FinishX, Lanes, LaneGap);

        // One ship for each vehicle on the menu's row for the sea, in its colours and under its id.
        var ships = RaceVehicles.Ships.Vehicles.Select(vehicle => SeaRaceArt.Ship(stage, vehicle, vehicle.SkinName, ChildShipDrag)).ToList();
        var countdown = stage.Canvas.AddCountdown();
        var bar = RacingProgressbarUIView.Add(stage.Canvas);
        var voices = stage.Add(new StartRaceVoices());
        var wellDone = stage.WellDone(Scenes.MapBeach);
        var camera = stage.Camera.Node.Add(new SmoothFollow { speed = FollowSpeed, offset = FollowOffset });

        var initialization = stage.Add(new SeaShipRacingInitialization
        {
            smoothFollow = camera,
            cam = stage.Camera,
            childrenCharacterIcons = CharacterIcons.Portraits,
            seaShipRacingProgressBar = bar,
            racingField = field,
            childrenNames = [.. stage.Family.AllKids],
            allShips = ships,
            initPoints = stage.Marks([.. Lanes.Select((y, lane) => new Vec2(StartX + lane % 2 * StaggerX, y))]),
        });
        var counter = stage.Add(new FinishedPlayersCounter());
        var playing = new PlayingSeaShipRacingMission
        {
            initialization = initialization,
            prematureEndChecker = stage.Add(new PrematureEndChecker { touchActivity = stage.Idleness(5) }),
            finishedPlayersCounter = counter,
        };
        var end = new EndSeaShipRacing { finishedPlayersCounter = counter, wellDone = wellDone };
        stage.Missions(
            new StarShipSeaRacingMission { startCountdown = countdown, seaShipRacingProgressBar = bar, startRaceVoices = voices },
            playing,
            end);
        stage.Add(new Helper
        {
            touchActivity = stage.Idleness(),
            initialization = initialization,
            playingSeaShipRacingMission = playing,
            endSeaShipRacing = end,
            finger = Finger.AddTo(stage.Point("Hand")),
            handOnShip = HandOnShip,
        });
    }

    /// <summary>A red buoy beside each lane just ahead of the bows.</summary>
    static void StartLine(Stage stage)
    {
        foreach (var y in Lanes.Select(lane => lane + LaneGap / 2).Append(Lanes[^1] - LaneGap / 2))
            SeaRaceArt.Buoy(stage.World, "red", (StartLineX, y), 0.65f);
    }
}
