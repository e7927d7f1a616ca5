/*
 * Assembles the park in a single Build call: the common map kit, sounds, scenery, ground, places,
 * children, the hint and lastly the missions. The order follows from what each step is handed, as
 * the places need the ground and the missions need the table and the hint. The missions are listed
 * in the order of play, with BeginMission as the last. On a return, the flight and the table
 * laying end at once, so the visit soon reaches BeginMission.
 */
using Bunting.Game.Foundation.Curves;
using Bunting.Game.Metagame.Maps;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlaces.MapPark;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlaces.MapPark.BallPlace;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlaces.MapPark.LemonadePlace;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlaces.MapPark.MealPlace;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlaces.MapPark.PinataPlace;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlaces.MapPark.TrackPlace;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Mission;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Mission.MapPark;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Sounds;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Tutorial;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Tutorial.MapPark;
using Finger = QRV_Tutorials.Finger;

namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap;

/// <summary>The park on the day of the party: lay the table, then carry the children from game to game.</summary>
public sealed class FieldMapScene : GameScene
{
    /// <summary>The stories that the map offers, in the order of its buttons.</summary>
    public static readonly Scenes[] Stories =
    [
        Scenes.Berries, Scenes.FieldFootball, Scenes.CreatingGift, Scenes.RacingLevelMenu, Scenes.Quadcopter,
        Scenes.JumpingOverBumps, Scenes.CatchUp, Scenes.Pinata, Scenes.Juice, Scenes.ClownPark, Scenes.FieldFireworks,
    ];

    /// <summary>
    /// Shorter than the 20 seconds below, so that a child who stops is shown the hint before the
    /// plates fill themselves.
    /// </summary>
    const float SecondsBeforeHint = 6;
    const float SecondsBeforeCakesServeThemselves = 20;

    protected override void Build(Stage stage)
    {
        // The kit comes first because its interface, interactivity controller and background are
        // used by the steps below.
        var map = new MapKit(
            stage, Location.Park, Stories, ParkScenery.Landmarks);
        stage.Bind(new FieldMapSoundManager());
        stage.Bind(new MiniGameMapsDictorManager());
        ParkScenery.Build(stage, map);

        // Corners are in the map's units. They stay inside the view, which reaches about 13.3 to
        // each side and 7.5 up and down, and an area of 4.6 by 1.3 at the pond is kept out.
        var ground = stage.Walkable((-12.4, -0.4), (12.4, -0.4), (12.4, -6.9), (-12.4, -6.9))
            .Blocked(ParkScenery.Pond, size: (4.6, 1.3));
        // Keep the order of the calls below in mind when adding a place: the kit holds its places
        // in a list, and the children begin on them in that order.
        var places = new ParkPlaces(stage, map, ground);
        places.Football(at: (-5.1, -4.5));
        places.Pinata(at: (-7, -0.5));
        places.ToyCar(at: (-1.6, -6.5));
        places.Lemonade(at: (9.2, -1.9));
        // The table is kept because the flight, the decorating, the last mission and the cake
        // panel all work on this one mediator.
        var table = places.Table(at: (0, -2.2));
        places.Bench(at: (-10.6, -3.8));
        // A function rather than a finished array, so that each call makes new action objects and
        // children need not share them. A new kind of place needs its action added here.
        map.Kids(() =>
        [
            new InteractiveActionFootball(), new InteractiveActionPinata(), new InteractiveActionTrackCar(),
            new InteractiveActionLemonade(), new InteractiveActionEat(), new InteractiveActionBench(),
        ]);

        // The hint and the missions need each other. The hint is made first, because
        // DecorateMission takes it, and it gets its mission controller only once map.Missions has
        // returned one.
        var hint = stage.Add(new ParkHelperController
        {
            touchActivity = stage.Add(new TutorialTouchActivity { timeForNonActivity = SecondsBeforeHint }),
            uiMediator = map.Ui,
            finger = HandOnTheCanvas(stage),
        });
        // Two numbers below belong together with others: the 5 children match the five start
        // marks, and the flight's speed of 1 / 7 is a share of the curve per second, so it lasts
        // about seven seconds.
        hint.missionController = map.Missions(
            [
                new InitializeMapMission(),
                new CharactersInitializationMission
                {
                    interactivityController = map.Interactivity,
                    countCharactersOnScene = 5,
                    startPositions = stage.Marks((-4.2, -2.3), (-6.3, -1.6), (6.3, -1.6), (9.2, -1.9), (4.2, -2.3)),
                },
                new MoveToEnterMission
                {
                    plateMediator = table,
                    uiMediator = map.Ui,
                    positionsToMove = BezierCurve.Through(stage.World, (0, 0), (-5, -0.6), (0, -2.4), (5, -1.2), (0, 0.25)),
                    functionMove = Ease.InOutSine,
                    targetOrthoSize = 4.4f,
                    cameraSpeed = 1 / 7f,
                },
                new DecorateMission
                {
                    parkHelperController = hint,
                    plateMediator = table,
                    touchActivity = stage.Add(new TouchActivity { timeForNonActivity = SecondsBeforeCakesServeThemselves }),
                    platesToDecorate = table.plates,
                },
            ],
            new BeginMission { plateMediator = table, interactivityController = map.Interactivity, background = map.Background });
        stage.AddCakePanel(table);
    }

    /// <summary>There it keeps its size however far the camera zooms.</summary>
    static Finger HandOnTheCanvas(Stage stage) =>
        Finger.AddTo(stage.Canvas.AddChild("Hint")).Scaled(Sprite.PixelsPerUnit).Turned(30);
}
