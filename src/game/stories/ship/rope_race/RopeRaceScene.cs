using Bunting.Game.Foundation.Panels;
using Bunting.Game.Stories.Shared.Racing;
using Game.Scripts.Game.RopeRace.Characters;
using Game.Scripts.Game.RopeRace.Mission;
using Game.Scripts.Game.RopeRace.Obstacles;
using Game.Scripts.Game.RopeRace.Staging;

namespace Game.Scripts.Game.RopeRace;

/// <summary>
/// Up the ship's ropes against a friend: the child's climber keeps its place on the screen while the course comes down,
/// the two buttons move it to the rope beside, away from the knots, sticks, caterpillars and butterflies on the ropes, and
/// the first up to the top ribbon ends the race; both fly to the podium on the yard.
/// </summary>
sealed class RopeRaceScene : GameScene
{
    /// <summary>Where the climbers' feet are on the screen, low enough to see what comes down the ropes in time.</summary>
    static readonly Vec2 CourseStart = (0, -3.4);

    const int RopeCount = 3;
    const float RopeSpacing = 3.2f;
    const int RopeDistance = 60;

    /// <summary>The ropes run down behind the deck, and end at the yard this far below the finish.</summary>
    const float StartPadding = 3;

    /// <summary>Where the ropes end, in the course's space: the yard and the podium are there.</summary>
    const float RopesTop = RopeDistance - StartPadding;

    /// <summary>The top ribbon hangs just under the yard, which the camera looks at from two below the finish.</summary>
    const float FinishPadding = 4;

    const float SpawnEvery = 1.3f;

    /// <summary>Time to fly to the podium and cheer there before the well-done panel comes.</summary>
    const float PodiumSeconds = 2.6f;

    static readonly Vec2 LeftButton = (128, 128);
    static readonly Vec2 RightButton = (-128, 128);
    const float ButtonSize = 150;

    protected override void Build(Stage stage)
    {
        stage.StoryFrame(backTo: Scenes.ShipMap, AmbientLocations.Ship);
        var course = stage.Point("Course", CourseStart);
        RiggingView.Build(stage, course, RopesTop);

        var countdown = stage.Canvas.AddCountdown();
        var race = stage.Add(new RaceController { startCounter = countdown });
        var left = stage.Canvas.AddRoundButton("left", Anchor.BottomLeft, LeftButton, size: ButtonSize).ClearOfBanner();
        var right = stage.Canvas.AddRoundButton("right", Anchor.BottomRight, RightButton, size: ButtonSize).ClearOfBanner();
        stage.Add(new StartRaceVoices());

        var finish = CourseBodies.Finish(stage, course, race, RiggingView.PodiumPlaces(course, RopesTop), FinishPadding);
        var spawner = stage.Add(new RopeSpawner
        {
            finish = finish,
            ropeTemplate = CourseTemplates.Rope(),
            ribbon = CourseTemplates.Ribbon(),
            parent = course,
        });
        var ropes = course.Add(new RopeController
        {
            ropeCount = RopeCount,
            ropeSpacing = RopeSpacing,
            ropeDistance = RopeDistance,
            startPadding = StartPadding,
            finishPadding = FinishPadding,
            ropeSpawner = spawner,
        });
        var player = CourseBodies.Climber(course, "Child", Finish.PlayerTag)
            .Add(new Player { ropeController = ropes, raceController = race, left = left, right = right });
        ropes.ScrollWith(player);
        var friend = CourseBodies.Climber(course, "Friend", Finish.EnemyTag)
            .Add(new Enemy { ropeController = ropes, raceController = race, player = player });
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
        CourseBodies.Ground(stage);

        ProgressDisplay.Add(stage, ropes, race);
        stage.Missions(new MissionRopeRace { wellDone = stage.WellDone(Scenes.ShipMap), delayWellDone = PodiumSeconds });
    }
}
