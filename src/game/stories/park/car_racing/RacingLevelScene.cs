using Additions.Effects;
using Bunting.Game.Stories.Shared.Racing;
using Orvane.Cameras;
using Stories.Childrens.Forest.FindPair;

namespace Stories.Childrens.Field.CarRacing;

/// <summary>
/// A toy-car race: the children run to their remote-controlled cars, and after the countdown the birthday child drives
/// along the track, smashing balloons, barrels and parked cars for stars, to the finish.
/// </summary>
sealed class RacingLevelScene(RacingLevel level) : GameScene
{
    /// <summary>Wide enough at the start to see the children run to their cars, all of them between the pedals.</summary>
    const float CutsceneCameraSize = 9.5f;

    /// <summary>Where the camera looks from the child's car while the children run: back along the line of cars.</summary>
    static readonly Vec2 LookBack = (-9.25, 5.75);

    const float RaceCameraSize = 5.5f;
    const float ZoomSeconds = 1.5f;
    const float CarHeight = 0.85f;

    /// <summary>The cars wait close to the bottom edge before the camera rises with them: the near tufts stay under wheels.</summary>
    const float NearSink = 0.75f;

    // The player's car stands in front, and the bots' behind it, where the camera sees them all while the children run.
    // Each child stands with its remote in the gap behind its own car, which leaves room for the longest car on either
    // side; the child's own car is drawn the biggest, so its gap is the widest.
    static readonly float[] CarsX = [4.5f, -0.9f, -6.25f, -11.6f];
    static readonly float[] KidsStartX = [-13.2f, -13.8f, -14.4f, -15];

    /// <summary>
    /// The camera looks from just ahead of the car and above it, so that the track runs low across the screen and a bot a
    /// car's length or two behind rides in view, clear of the back pedal.
    /// </summary>
    static readonly Vec2 RaceView = (0.5, 2.3);

    /// <summary>The numerals count down in the sky, over the children's heads.</summary>
    static readonly Vec2 CountdownPlace = (0, 190);

    public static RacingLevelScene Level(int number) => new(RacingLevels.All[number - 1]);

    protected override void Build(Stage stage)
    {
        stage.StoryFrame(backTo: Scenes.RacingLevelMenu, AmbientLocations.Park);
        stage.Camera.Size = CutsceneCameraSize;
        var parallax = Park(stage);

        var track = new TrackShape(level.Hills);
        stage.Ground(track);
        stage.Stones(track, CarLook.Folder + "pebbles");
        stage.Scenery(track);
        var smashables = stage.Obstacles(track, level.Obstacles);
        var field = stage.FinishLine(track);

        var bar = stage.Canvas.AddProgressBar();
        var countdown = stage.Canvas.AddCountdown();
        countdown.countdownText.UiRect.AnchoredPosition = CountdownPlace;
        var pedals = stage.Pedals();
        var forward = pedals.Find(pedal => pedal.direction == MoveDirection.Forward)!;
        var markers = stage.ScoreMarkers(bar);
        var idle = stage.Idleness();
        idle.Add(new Helper { fingerPosition = forward.Node, touchActivity = idle });
        var wellDone = stage.WellDone(Scenes.RacingLevelMenu);
        var score = stage.Add(new ScoreCounter()).Add(new Score
        {
            threeStarsScore = level.ThreeStarsScore,
            effect = markers,
            progressBar = bar,
            smashables = smashables,
        });
        var racers = stage.Add(new Racers());

        var cars = stage.Add(new CarsInitializer
        {
            carsPositions = stage.Marks([.. CarsX.Select(x => new Vec2(x, CarHeight))]),
            allCarsPrefabs = CarTemplates.All(),
            racers = racers,
            pedals = pedals,
            botData = new BotData { compareDistance = 2.5f, stagger = 2.2f },
            botMotorData = new MotorData { minTorque = 760, maxTorque = 1000, minMotorStrength = 0.8f, maxMotorStrength = 1.3f },
            playerMotorData = new MotorData { minTorque = 820, maxTorque = 980, minMotorStrength = 1, maxMotorStrength = 1.3f },
        });
        var cutscene = stage.Add(new RunToStart
        {
            initialPositions = [.. stage.Marks([.. KidsStartX.Select(x => new Vec2(x, 0))])],
            targetPositions = [.. stage.Marks([.. CarsX.Select(x => new Vec2(x, 0))])],
            takeUp = character => character.SetDirection(Direction.Right).TakeRemote(),
        });
        var follow = stage.Camera.Add(new CameraFollow2D());
        var finish = new MissionFinish
        {
            levelID = level.Number - 1,
            starsWon = score.GetStars,
            stars = RacingLevels.Stars,
            wellDonePanel = wellDone,
        };
        wellDone.EndsWithButton(finish);

        var lineUp = new MissionRunToStart
        {
            run = cutscene,
            phrase = DictorPhrases.quib_hb77,
            lookBack = LookBack,
            raceView = RaceView,
            cameraFollow = follow,
            cameraSizer = stage.Camera.Add(new CameraSize { targetSize = RaceCameraSize, sizeTime = ZoomSeconds, loop = false }),
        };
        var race = new MissionRace { racers = racers, finishLine = field.finishLine };
        race.OnMissionStart += lineUp.FollowTheRace;

        stage.Missions(
            new MissionController { nextScene = Scenes.RacingLevelMenu },
            new MissionInitialize
            {
                botsNumber = level.Bots,
                carsInitializer = cars,
                flagsInitializer = stage.Add(new FlagsInitializer { flags = [.. CharacterExtensions.KidsCharacters.Select(FlagOf)] }),
                cameraFollow = follow,
                charactersInitializer = stage.Add(new CharactersInitializer { allCharacters = stage.Kids() }),
                cutscene = cutscene,
                parallaxEffect = parallax,
            },
            lineUp,
            new MissionCountdown { startCountdown = countdown, progressBar = bar },
            race,
            finish);
    }

    /// <summary>Sky, hills, hedges and meadow that slide behind the track, which draws its own ground in front.</summary>
    static CameraParallaxEffect Park(Stage stage)
    {
        var backdrop = Backdrop.Build(stage.World, Location.Park, new()
        {
            Dressing = Dressing.None,
            Horizon = -1.5f,
            Sun = (6, 4),
            NearOnView = true,
            NearSink = NearSink,
        });
        backdrop.Node.LocalScale = Vec2.One * stage.Camera.Size / 5;
        return stage.Parallax((backdrop.Sky, 0), (backdrop.Far, 0.12f), (backdrop.Middle, 0.4f), (backdrop.Ground, 0.4f));
    }

    static FlagsInitializer.FlagData FlagOf(Names kid) => new($"{CarLook.Folder}flags/{kid.ToString().ToLowerInvariant()}", kid);
}
