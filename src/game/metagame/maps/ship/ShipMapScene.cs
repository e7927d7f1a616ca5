using Bunting.Game.Metagame.Decorations;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Mission;
using Game.Stories.Childrens.Boat.SeagullAndHat.Seagulls;

namespace Bunting.Game.Metagame.Maps.Boat;

/// <summary>The ship under sail, with the birthday child at the wheel, a seagull aboard and a whale alongside.</summary>
public sealed class ShipMapScene : GameScene
{
    /// <summary>The stories that the map offers, in the order of its buttons.</summary>
    public static readonly Scenes[] Stories =
    [
        Scenes.SeagullAndHat, Scenes.WaterPistols, Scenes.SeaBattle, Scenes.FlagDesign,
        Scenes.RopeRace, Scenes.ChineseLanternsShip, Scenes.ClownShip,
    ];

    const int StaysOrder = -8, DeckOrder = -6, MastOrder = -4, SailOrder = -3, GearOrder = 2, HullOrder = 20;
    const float MainMast = -2, ForeMast = 3.9f;

    /// <summary>
    /// Farther out than the other maps, and to the bow, so that the masts end below the row of story buttons, the keel
    /// above the decoration buttons at the bottom left, where every map has them, and the bow clears the cake button at the
    /// bottom right, with the whale still in the water below the keel.
    /// </summary>
    public const float OverviewSize = 10.3f;

    public static readonly Vec2 OverviewCentre = (1.6, 0.62);

    /// <summary>The ship from the stern to the tip of the bowsprit and up to the pennants, as the waves lift it.</summary>
    static readonly Rect Whole = Rect.FromCorners((-12, -6), (13.2, 7.8));

    // At the near rail and between the children's places, where nobody hides them.
    static readonly Vec2[] CannonSpots = [(-2.7, -2.35), (0.3, -2.35), (3.7, -2.35)];

    protected override void Build(Stage stage)
    {
        var map = new MapKit(stage, Location.Ship, Stories, [Whole], OverviewCentre, OverviewSize);
        stage.Bind(new ShipMapSoundManager());
        var parallax = OpenSea.Build(stage, map.Seen);

        var boat = stage.Point("Ship");
        AddHull(stage, boat);
        AddRigging(stage, boat);
        var ship = boat.Add(new Ship
        {
            cannonsController = AddCannons(stage, boat),
            durationOfWaves = 2.6f,
            heightOfWaves = 0.14f,
            angleOfWaves = 0.6f,
        });
        AddSeagull(stage, map, boat, (-5.75, -1.05));

        stage.Walkable((-5.4, -2.45), (6.1, -2.45), (6.1, -1.4), (-5.4, -1.4));

        // Their zones must not touch: leaving any zone makes a carried child forget the one it is over.
        AddPlace(InteractActionName.JumpingForASeagull, (-4.5, -2), Direction.Left);
        AddPlace(InteractActionName.LookingIntoTheTelescope, (5.55, -2.1), Direction.Right);
        AddPlace(InteractActionName.LookingIntoTheTelescope, (2.2, -2.1), Direction.Right);
        AddPlace(InteractActionName.JumpingForASeagull, (-1.15, -2), Direction.Left);
        map.Kids(() => [new JumpingForASeagull(), new LookingIntoTheDown()])
            .characters.ForEach(child => child.Node.SetParent(boat));

        map.Missions(
            [
                new ShipInitializeMission
                {
                    countOfPersonOnScene = 5,
                    wheelPoint = boat.AddChild("At the wheel", (-9.9, 0.1)),
                    nosePoint = boat.AddChild("In the bow", (10, -1)),
                    interactivityController = map.Interactivity,
                    ship = ship,
                    target = stage.Add(new TransformMover { speed = 0.012f, startOnAwake = true }).Node,
                    cameraParallaxEffect = parallax,
                    startPositionOfCam = stage.Point("Close-up", (-7.8, 1.3)),
                    orthoSize = 3,
                },
                new MoveToMission
                {
                    positionsToMove = stage.Marks(OverviewCentre),
                    functionMove = Ease.InOutCubic,
                    targetOrthoSize = OverviewSize,
                    cameraSpeed = 3.5f,
                },
            ],
            new ShipBeginMission());

        void AddPlace(InteractActionName action, Vec2 at, Direction facing) => map.Place(action, at, facing, stage.Mark(at));
    }

    static void AddHull(Stage stage, Node boat)
    {
        boat.AddSprite("ship/map/deck", order: DeckOrder);
        boat.AddSprite("ship/map/hull", order: HullOrder);
        boat.AddSprite("ship/map/wheel_stand", (-8.5, 0.15), GearOrder).Node
            .AddSprite("ship/map/wheel", (0, 1.2), GearOrder + 1).Add(new Sway { period = 3, degrees = 20 });
        foreach (var at in (Vec2[])[(-10.45, -1.5), (-7.55, -1.5), (-2.7, -3.62), (2.7, -3.62)])
            stage.Decoration(DecorationSubGroup.Porthole, at, HullOrder + 1, boat);
        foreach (var x in (float[])[-5.4f, 0, 5.4f])
            stage.Decoration(DecorationSubGroup.Lifebuoy, (x, -3.3), HullOrder + 1, boat);
    }

    static void AddRigging(Stage stage, Node boat)
    {
        boat.AddSprite("ship/map/stays", order: StaysOrder);
        foreach (var (x, scale) in ((float, float)[])[(MainMast, 1), (ForeMast, 0.91f)])
        {
            boat.AddSprite("ship/map/mast", (x, -1.2), MastOrder).Scaled(scale).Node
                .AddSprite("ship/scenery/pennant", (0.1, 7.95), MastOrder - 1)
                .Add(new Sway { period = 1.3f, degrees = 5, stretch = (0.08, 0) });
        }

        (DecorationSubGroup Sail, Vec2 At)[] sails =
        [
            (DecorationSubGroup.SailType2, (MainMast, 6.6)), (DecorationSubGroup.SailType1, (MainMast, 4.5)),
            (DecorationSubGroup.SailType3, (ForeMast, 4.6)), (DecorationSubGroup.SailType4, (6.3, 4.75)),
        ];
        foreach (var (sail, at) in sails)
            stage.Decoration(sail, at, SailOrder, boat).Add(new Sway { period = 3.4f, stretch = (0.01, -0.02) });
    }

    static CannonsController AddCannons(Stage stage, Node boat) => boat.Add(new CannonsController
    {
        cannons =
            [.. CannonSpots.Select(at => stage.Decoration(DecorationGroup.Cannons, at, HullOrder + 1, boat).Scaled(0.9).Node)],
        angleOfRotate = 8,
        durationOfRotate = 0.7f,
    });

    static void AddSeagull(Stage stage, MapKit map, Node boat, Vec2 post)
    {
        var perch = boat.AddSprite("ship/map/perch", post, GearOrder).Node.AddChild("Perch", (0, 2.1));
        var seagull = boat.AddSeagull(perch.Position, HullOrder + 2).Scaled(0.8);
        map.Tappable(seagull.Add(new InteractiveObjectSeagull
        {
            seagull = seagull,
            startPoint = perch,
            pointToMove = stage.Marks((-15, 4), (-9.5, 7.8), (-5, 7.8)),
        }));
    }
}
