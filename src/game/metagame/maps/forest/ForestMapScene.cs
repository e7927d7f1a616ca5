/*
 * Puts the forest map together in Build. The sound manager is bound before the quadcopter and the
 * brazier that have it injected, and the scenery, ground and places are laid before the children
 * and the missions that use them. The props handed to a place reach a child's action as its
 * objectsOnPlace, which is how the quadcopter action finds both the craft and its course.
 */
using Bunting.Game.Foundation.Curves;
using Bunting.Game.Metagame.Decorations;
using Game.Scripts.Additions.Utils;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlaces.MapPark;
using Stories.Childrens.Field.Berries;

namespace Bunting.Game.Metagame.Maps.Forest;

/// <summary>
/// The forest: a camp in a clearing, with berries to pick, a quadcopter to fly and an owl to find with a torch.
/// </summary>
public sealed class ForestMapScene : GameScene
{
    /// <summary>The stories that the map offers, in the order of its buttons.</summary>
    public static readonly Scenes[] Stories =
    [
        Scenes.Brazier, Scenes.FindPair, Scenes.ConnectPoints, Scenes.ChineseLanternsForest,
        Scenes.ClownForest, Scenes.BagRacing, Scenes.Postcard,
    ];

    /// <summary>
    /// A copy of the smoke recipe that does not loop, so that one press gives one burst; Smoke
    /// itself stays as it is for the wisps in AddBrazier.
    /// </summary>
    static ParticleEffect Steam => ParticleRecipes.Smoke with
    {
        Loop = false,
        Burst = 6,
        Rate = 12,
        Duration = 1.6f,
        Area = (1.6, 0.2),
        Speed = (1.2, 2.2),
        Size = (0.6, 0.9),
    };

    protected override void Build(Stage stage)
    {
        var map = new MapKit(stage, Location.Forest, Stories, ForestScenery.Landmarks);
        stage.Bind(new ForestMapSoundManager());
        ForestScenery.Build(stage);

        // The children come in by the trail on the left, which is closed behind them so that none is set down out of sight.
        var ground = stage.Walkable(
            (-19, -4.4), (-4.6, -4.4), (-4.6, -5.2), (3, -5.2), (4, -4), (8.6, -4),
            (8.6, -0.7), (-5.6, -0.7), (-5.6, -2.9), (-19, -2.9));
        // At x -30 and 8 wide, the obstacle reaches no further than -22, clear of the ground's
        // left edge at -19. MoveToBeginMission later moves it to (-16, -3) and rebuilds the
        // ground, which closes the trail. It is fetched there as Obstacles[0], so it has to stay
        // the first.
        ground.Blocked((-30, 0), size: (8, 4));

        AddQuadcopter(stage, map, (-1.4, -3.7));
        var bush = stage.World.AddBush<ActionBerry>((-7.8, -3), order: 4);

        // The child waits beside the bush rather than in front of it, and picks from there.
        map.Place(InteractActionName.Berries, (-10.2, -3.6), Direction.Right, bush);
        map.Place(InteractActionName.Flashlight, (7.6, -1.9), Direction.Right, stage.Mark((7.9, -1.5)));
        stage.Standing("forest/map/log_seat", (3.2, -2.4));
        // The mark lies 0.03 below the foot of the log, and lower things are drawn in front, so a
        // child at the mark shows before the log.
        map.Place(InteractActionName.Bench, (3.2, -2.8), Direction.Left, stage.Mark((3.2, -2.43)));
        AddBrazier(stage, map, (1.3, -6.8));

        // A function rather than a finished list, because an action is a component of one child
        // and keeps that child's state, such as the berry in its hand.
        var kids = map.Kids(() =>
        [
            new InteractiveQuadcopterAction(), new InteractiveBerriesAction(),
            new InteractiveLightAction(), new InteractiveActionBench(),
        ]);
        // InteractiveBerriesAction requires a BerryReach on its child when it starts. Cake is also
        // the bone that a picked berry follows.
        kids.characters.ForEach(child => BerryReach.AddTo(child.Person, holding: nameof(CharacterFollowBones.Cake)));
        Decorate(stage);

        map.Missions(
            [
                new InitializeForestMission
                {
                    // The first bush supplies the kinds of berry for both, and it is the one that
                    // the children pick from.
                    bushes = [bush, stage.World.AddBush<ActionBerry>((-11.3, -0.6), order: 1, look: 1)],
                    countOfCharacters = 3,
                    positionsToSpawn = stage.Marks((-14.2, -4), (-17, -3.6), (-11.6, -3.5)),
                    startPositionOfCam = stage.Point("Close-up", (-7.5, -2.2)),
                    orthoSize = 3.2f,
                },
                new MoveToBeginMission
                {
                    surface2d = ground,
                    blockArea = ground.Obstacles[0],
                    blockAreaPosition = (-16, -3),
                    positionsToMove = stage.Marks((0, 0)),
                    backGround = map.Background,
                    functionMove = Ease.InOutSine,
                    cameraSpeed = 3,
                },
            ],
            new BeginForestMission());
    }

    static void Decorate(Stage stage)
    {
        stage.Decoration(DecorationGroup.TableFlags, (-0.6, -0.5), order: 2).Scaled(1.25);
        stage.Sprite("forest/map/picnic", (-0.6, 1.15), order: 3);
        stage.Decoration(DecorationGroup.Balloons, (-4.6, -1), order: 2).Scaled(0.85);
        stage.Decoration(DecorationGroup.Balloons, (3.5, -0.9), order: 2).Scaled(-0.85);
        foreach (var x in (float[])[-4.6f, 3.4f])
            stage.Decoration(DecorationGroup.Garland, (x, 4.3), order: 1).Add(new Sway { period = 3.5f, stretch = (0, 0.04) });
    }

    /// <summary>
    /// The pad is reckoned from the pilot: (-1.4, -3.7) plus (-2.6, -0.9) gives (-4, -4.6), on the
    /// left, where the child faces. The course begins and ends at the pad, so resetting progress
    /// after a flight leaves the craft where the next one starts.
    /// </summary>
    static void AddQuadcopter(Stage stage, MapKit map, Vec2 pilot)
    {
        var pad = pilot + (-2.6, -0.9);
        stage.Sprite("forest/map/landing_pad", pad);
        var rig = stage.World.AddRig("forest/map/quadcopter", pad, Cast.Order + 1, playing: "Fly");
        var quadcopter = rig.Add(new ActionQuadcopter { animator = rig.Add(new Animator()), quadcopterMoveSpeed = 7 });
        var course = BezierCurve.Through(
            stage.World, pad, (-6.5, 0.6), (-2, 2.2), (3, 0.2), (5.6, 1.6), (2, 2.2), (-3, -0.2), pad);
        var place = map.Place(InteractActionName.Quadcopter, pilot, Direction.Left, quadcopter, course);

        // Long enough for the remote control to be put away.
        (place.minDelay, place.maxDelay) = (2, 3.5f);
    }

    /// <summary>
    /// Two emitters share the point (0, 2): the wisps are started here, while the steam is left for
    /// InteractiveBrazier to play on a press.
    /// </summary>
    static void AddBrazier(Stage stage, MapKit map, Vec2 at)
    {
        var brazier = stage.Standing("forest/map/brazier", at).Touchable();
        var wisps = ParticleRecipes.Smoke with { Rate = 1.5f, Area = (1.2, 0), Size = (0.2, 0.35) };
        brazier.Node.AddParticles(wisps, (0, 2), playing: true);
        map.Tappable(brazier.Add(new InteractiveBrazier { steamParticle = brazier.Node.AddParticles(Steam, (0, 2)) }));
    }
}
