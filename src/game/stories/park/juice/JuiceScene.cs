using Stories.Childrens.Field.Juice.Missions;
using Stories.Childrens.Field.Juice.Tutorial;

namespace Stories.Childrens.Field.Juice;

/// <summary>Garden and juice: water five beds, pick what grew into a basket, and press it into a cup of juice each.</summary>
sealed class JuiceScene : GameScene
{
    const float BedSpacing = 2.95f;
    const float BedsFrom = -4.9f;
    const float BedsFoot = -2.6f;

    /// <summary>Water for each bed under the spout, a physics step: about two and a half seconds a bed.</summary>
    const float WaterStep = 0.006f;

    /// <summary>In units a second: the can's way to the garden takes the hand three seconds.</summary>
    const float HintSpeed = 3;

    /// <summary>Where the table stands, and where the camera looks at it from.</summary>
    const float CameraAtTable = 16;
    const float TableX = CameraAtTable + 0.5f;
    const float TableTop = -1.8f;

    static readonly Vec2 JuicerFoot = (CameraAtTable - 1, TableTop);

    /// <summary>The birthday child stands behind the beds between the carrots and the raspberries, watching them grow.</summary>
    static readonly Vec2 ChildInTheGarden = (2.5, -1.1);

    const float ChildScale = 0.9f;

    /// <summary>A friend waits behind the table for the juice, over the last cups, which stand lower on the screen.</summary>
    static readonly Vec2 FriendAtTheTable = (CameraAtTable + 4.9f, -0.5);

    const float FriendScale = 0.85f;

    /// <summary>A sandy path runs along in front of the beds, where the basket comes to stand; its copies join end to end.</summary>
    const float PathHeight = -4.15f;

    const float PathLength = 1280 / 72f;

    /// <summary>
    /// The border of flowers along the fence behind the beds, the garden's birdhouse, and flowers in the corners in front,
    /// with their sizes; a negative size mirrors a piece, so that one twice in a view faces the other way.
    /// </summary>
    static readonly (string Piece, Vec2 At, float Scale)[] Border =
    [
        ("tulips", (-6.2, -0.3), 0.9f), ("daisies", (-3.4, -0.2), 0.9f), ("rose_bush", (-0.4, -0.4), 0.8f),
        ("birdhouse", (4.1, -0.1), 0.8f), ("tulips", (6.0, -0.2), -0.85f), ("daisies", (7.9, -0.5), -0.8f),
        ("rose_bush", (CameraAtTable - 4.4f, -0.3), 0.8f), ("tulips", (CameraAtTable + 2.6f, -0.2), 0.85f),
        ("daisies", (-8.2, -4.5), 0.9f), ("grass", (-5.6, -4.7), 1), ("tulips", (7.9, -4.4), -0.9f), ("grass", (5.2, -4.8), -1),
        ("daisies", (CameraAtTable + 7.9f, -4.9), -0.8f),
    ];
    static readonly float[] CupPlaces = [0, 1.25f, 2.45f, 3.65f, 4.85f];

    /// <summary>Each stage takes a share of the water, and the bed is done at the last, before the gauge is full.</summary>
    static List<GrowParameters> Growth() => [new(0, 1, 0.25f), new(1, 1, 0.5f), new(2, 1, 0.75f), new(3, 1, 1)];

    protected override void Build(Stage stage)
    {
        stage.StoryFrame(backTo: Scenes.FieldMap, AmbientLocations.Park);
        var backdrop = stage.Backdrop(Location.Park, new()
        {
            Area = Rect.FromCorners((-9, -5), (CameraAtTable + 9, 5)),
            Horizon = 0.4f,
            Sun = (6.4, 3.6),
            Near = false,
            Dressing = Dressing.None,
        });
        backdrop.Place("park/scenery/sunflower", (-7.9, -0.9));
        backdrop.Place("park/scenery/bush", (CameraAtTable + 6.6f, -0.9));
        for (var x = -PathLength / 2; x < CameraAtTable + PathLength / 2; x += PathLength)
            backdrop.Place("park/juice/path", (x, PathHeight));
        foreach (var (piece, at, scale) in Border)
            backdrop.Place("park/scenery/" + piece, at, scale);
        var world = stage.World;
        stage.BirthdayChild(ChildInTheGarden).Scaled(ChildScale);
        var friend = Rng.Pick(stage.Family.AllKids.Where(kid => kid != stage.Family.BirthdayPerson).ToList());
        stage.Figure(friend, FriendAtTheTable, facing: Direction.Left).Scaled(FriendScale);

        var basketShown = stage.Point("Basket shown", (1, -3.8));
        var basket = world.AddBasket(basketShown, stage.Point("Basket hidden", (1, -8)), scale: 0.75f);
        var mouth = basket.Node.AddChild("Mouth", (0, 0.3));

        var beds = GardenKinds.All.Select((kind, place) =>
            world.AddBed(kind, (BedsFrom + place * BedSpacing, BedsFoot), Growth(), mouth)).ToList();

        var canShown = stage.Point("Can shown", (-7.7, -2.2));
        var can = world.AddCan(canShown, stage.Point("Can hidden", (-11.5, -2.2)), WaterStep);

        world.AddSprite(GardenKinds.Art + "juicer#table", (TableX, TableTop), TableTemplates.TableOrder);
        var cupPlaces = CupPlaces.Select(x => stage.Point("Cup place", (TableTemplates.SpoutOf(JuicerFoot).X + x, TableTop))).ToList();
        var juicer = world.AddJuicer(JuicerFoot, cupTop: TableTop + 0.5f, pouringTime: 1.5f);
        var cups = GardenKinds.All.Select(_ => world.AddCup((CameraAtTable + 9.5f, TableTop))).ToList();
        var orderer = stage.Add(new CupsOrderer
        {
            ordersInLayer = [.. cups.Select((_, place) => 50 - place)],
            cups = cups,
            cupPositions = cupPlaces,
        });

        var wellDone = stage.WellDone(Scenes.FieldMap);
        var collecting = new CollectGreensMission
        {
            greensToCollect = [.. beds.Select(bed => bed.Bunch)],
            basket = basket,
            minDistanceToBasket = 2,
        };
        var juicing = new DoJuiceMission { wellDoneCanvas = wellDone, basket = basket, juicer = juicer, cupsOrderer = orderer };
        var missions = stage.Missions(
            new WaterGreensMission { wateringCan = can, allGardenPlaces = [.. beds.Select(bed => bed.Bed)] },
            collecting,
            new MoveToTableMission
            {
                basket = basket,
                basketPosition = stage.Point("Basket on the table", (CameraAtTable - 4.1f, TableTop + 1.35f)),
                mainCamera = stage.Camera,
                finalCameraPosition = stage.Point("Camera at the table", (CameraAtTable, 0)),
            },
            juicing);

        stage.Add(new JuiceTutorialKernel
        {
            touchActivity = stage.Idleness(),
            missionController = missions,
            collectGreensMission = collecting,
            doJuiceMission = juicing,
            wateringCanPosition = canShown,
            basketPosition = basket.Node,
            juicer = juicer,
            garden = (BedsFrom + 2 * BedSpacing - 1.1f, BedsFoot + 3),
            fingerSpeed = HintSpeed,
        });
    }
}
