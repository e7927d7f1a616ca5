/*
 * Assembles the beach map on top of MapKit, which receives the stories, the landmarks, the places,
 * the tappable things and the missions. Build lays the scenery and the walkable ground, then adds
 * the places where children can act and the things that answer a tap, and last the children's
 * actions and the missions. The Add helpers each put up one thing and register it with the map.
 */
using Bunting.Game.Metagame.Decorations;
using Bunting.Game.Metagame.Turtles;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlaces.MapPark;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlaces.MapPark.BallPlace;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlaces.MapPark.LemonadePlace;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Sounds;

namespace Bunting.Game.Metagame.Maps.Beach;

/// <summary>The beach: a kiosk, a ball and a shady bench, a shy turtle, and a whale out at sea.</summary>
public sealed class BeachMapScene : GameScene
{
    /// <summary>The stories that the map offers, in the order of its buttons.</summary>
    public static readonly Scenes[] Stories =
    [
        Scenes.BeachFootball, Scenes.TreasureHuntMenu, Scenes.SandCastle, Scenes.BeachCocktails, Scenes.SeaTurtles,
        Scenes.BeachTrash, Scenes.ShipRacingMenu, Scenes.BeachFireworks, Scenes.ClownBeach,
    ];

    /// <summary>
    /// The cups and the bar's place follow this point, but BeachScenery.Landmarks holds the kiosk's
    /// outline in fixed numbers, centred on the same x of -7.6; move both together.
    /// </summary>
    static readonly Vec2 Kiosk = (-7.6, -1.7);

    /// <summary>
    /// The with expression makes a changed copy, so the shared Dust recipe keeps its own settings.
    /// </summary>
    static ParticleEffect SandPuff => ParticleRecipes.Dust with
    {
        Sprites = ["particles/dust", "particles/dot"],
        Colors = [Color.Hex(0xd39a48), Color.Hex(0xfffaea), Color.Hex(0xe6b260)],
        Burst = 30,
        Spread = 110,
        Speed = (4, 10),
        Gravity = 9,
        Lifetime = (0.5, 0.9),
        Size = (0.3, 1.2),
    };

    protected override void Build(Stage stage)
    {
        var map = new MapKit(stage, Location.Beach, Stories, BeachScenery.Landmarks);
        stage.Bind(new BeachMapSoundManager());
        stage.Bind(new FieldMapSoundManager());
        BeachScenery.Build(stage);

        // The places below must lie on this ground: the bar's comes to (-5.5, -2.9), and the
        // benches' to (4, -1.9) and (8.2, -3.4).
        stage.Walkable(
            (-11.5, -4.2), (-4.5, -4.2), (-4.5, -5.4), (8.4, -5.4), (8.4, -3.6), (12, -3.6),
            (12, -1.6), (3, -0.6), (-3.6, -0.6), (-4.6, -2), (-11.5, -2));
        AddKiosk(stage, map);
        AddBall(stage, map, (-1.2, -3));
        AddBench(stage, map, (4, -1.5));
        AddBench(stage, map, (8.2, -3));
        AddTurtle(stage, map, (2.8, -6.3));
        AddSand(stage, map);
        // A function rather than a list, so each call makes new actions. There is one for each
        // kind of place added above: bar, football and bench.
        map.Kids(() => [new InteractiveActionBar(), new InteractiveActionFootball(), new InteractiveActionBench()]);

        stage.Decoration(DecorationGroup.Surfboard, (-3.7, -1.1), order: 2).Turned(-5);
        stage.Decoration(DecorationGroup.BeachBalloons, (-11.6, -1.8), order: 3);
        stage.Decoration(DecorationGroup.BeachBalloons, (11.2, -1.5), order: 3).Scaled(-0.95);

        // The camera starts close up at (3.4, -4.4) with size 3, and its marks then lead over
        // (2.8, -1.6) to the middle of the map. The three spawn marks, for three children, lie
        // beyond both ends of the walkable ground, which runs from -11.5 to 12.
        map.Missions(
            [
                new InitializeMission { startPositionOfCam = stage.Point("Close-up", (3.4, -4.4)), orthoSize = 3 },
                new MoveToBeginMission
                {
                    positionsToMove = stage.Marks((2.8, -1.6), (0, 0)),
                    functionMove = Ease.InOutSine,
                    cameraSpeed = 3.5f,
                    spriteRenderer = map.Background,
                },
            ],
            new BeginBeachMission
            {
                interactivityController = map.Interactivity,
                countOfCharacters = 3,
                positionsOfSpawn = stage.Marks((-17.4, -2.8), (-14.6, -3.8), (14.6, -2.4)),
            });
    }

    static void AddKiosk(Stage stage, MapKit map)
    {
        stage.Decoration(DecorationGroup.BeachKiosk, Kiosk, order: 2);
        // The cups stand 0.9 apart, at x = -8.8, -7.9 and -7, all at a height of 0.1.
        var cups = ((string[])["lemon", "melon", "kiwi"])
            .Select((fruit, i) =>
                Lemonade.AddTo(stage.Sprite($"beach/map/drinks#{fruit}", Kiosk + (i * 0.9 - 1.2, 1.8), order: 3)));
        map.Place(InteractActionName.Bar, Kiosk + (2.1, -1.2), Direction.Left, [.. cups]);
    }

    static void AddBall(Stage stage, MapKit map, Vec2 at) =>
        map.Place(InteractActionName.Football, at, Direction.Right, Ball.AddBefore(stage, at));

    static void AddBench(Stage stage, MapKit map, Vec2 at)
    {
        stage.Standing("beach/map/bench", at);
        // The child's place is 0.4 below the bench's own point, while the mark handed to the
        // action is almost on it.
        map.Place(InteractActionName.Bench, at + (0, -0.4), Direction.Left, stage.Mark(at + (0, -0.03)));
    }

    static void AddTurtle(Stage stage, MapKit map, Vec2 at)
    {
        // One order above the children, so the turtle is drawn in front of them; it lies below the
        // walkable ground, whose lowest edge is at -5.4.
        var turtle = stage.World.AddRig("beach/turtle", at, Cast.Order + 1, playing: "Idle");
        var animations = turtle.Add(new TurtleAnimations { skeletonAnimation = turtle })
            .Touchable(size: (3.8, 2.3), offset: (0.2, 0.7));
        map.Tappable(turtle.Add(new InteractiveTurtle { turtleAnimations = animations }));
    }

    // It lies further back than anything on it, so that every other thing wins a press.
    static void AddSand(Stage stage, MapKit map)
    {
        // Ends half a unit below the waterline, at 0.4, so a press on the sea raises no sand.
        var sand = Rect.FromCorners(MapKit.View.Min, (MapKit.View.Right, BeachScenery.Waterline - 0.5));
        var puff = new InteractiveParticleExplode { sandParticle = stage.World.AddParticles(SandPuff) };
        // Placed at the rectangle's centre and given its size, so that the touch area covers
        // exactly the sand.
        map.Tappable(stage.Add(puff, sand.Center).Touchable(sand.Size)).Node.Z = MapKit.View.Top;
    }
}
