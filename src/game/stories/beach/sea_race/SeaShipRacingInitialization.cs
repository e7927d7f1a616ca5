using Addition;
using Bunting.Game.Stories.Shared.Racing;
using Game.Scripts.Game.Stories.Childrens.Beach.SeaShipRacing.Staging;

namespace Game.Scripts.Game.Stories.Childrens.Beach.SeaShipRacing;

/// <summary>
/// Crews the race: the birthday child takes the ship of the vehicle chosen on the menu, friends drawn at random take
/// others, and all of them line up at the start in a shuffled order, so that the child's lane changes from race to race.
/// </summary>
public sealed class SeaShipRacingInitialization : Component
{
    public int countShipsOnScene = 4;
    public required SmoothFollow smoothFollow;
    public required Camera cam;
    public required CharacterIcons childrenCharacterIcons;
    public required RacingProgressbarUIView seaShipRacingProgressBar;
    public required RacingField racingField;
    public required List<Names> childrenNames;

    /// <summary>Every ship there is, one for each vehicle, all hidden until crewed.</summary>
    public required List<Ship> allShips;

    public required List<Node> initPoints;

    int currentShipsCountOnScene;
    Names birthdayPerson;

    public int CountPlayersInScene => countShipsOnScene;

    public Ship BirthdayShip { get; private set; } = null!;

    public List<Ship> OtherShips { get; } = [];

    /// <summary>The child's ship first.</summary>
    public IEnumerable<Ship> RacingShips => OtherShips.Prepend(BirthdayShip);

    [Quack]
    void Construct(BirthdayFamily family) => birthdayPerson = family.BirthdayPerson;

    protected override void Awake()
    {
        InitShips();
        InitShipsPosition();
        InitProgressBar();
        smoothFollow.SetTarget(BirthdayShip.Node);
        cam.Node.Position = cam.Node.Position.WithX(BirthdayShip.Node.X + smoothFollow.offset.X);
    }

    public void InitShips()
    {
        var ships = allShips.ToList();
        var names = childrenNames.ToList();

        var chosen = VehiclesBuffer.LoadSelectedVehicleId();
        BirthdayShip = ships.FirstOrDefault(ship => ship.VehicleSettings.Id == chosen) ?? ships[0];
        Crew(BirthdayShip, birthdayPerson);
        BirthdayShip.AddTapMovementComponent();
        BirthdayShip.AllowArrow();
        ships.Remove(BirthdayShip);
        names.Remove(birthdayPerson);
        currentShipsCountOnScene = 1;

        while (currentShipsCountOnScene < countShipsOnScene)
        {
            var ship = ships.GetRandomElement();
            var rider = names.GetRandomElement();
            Crew(ship, rider);
            ship.AddConstantVehicleMovementComponent();
            OtherShips.Add(ship);
            ships.Remove(ship);
            names.Remove(rider);
            currentShipsCountOnScene++;
        }
    }

    public void InitShipsPosition()
    {
        var racing = RacingShips.ToList();
        racing.ShuffleThis();
        for (var index = 0; index < initPoints.Count; index++)
        {
            var ship = racing[index];
            ship.Node.Position = initPoints[index].Position;
            ship.Node.Require<SortingGroup>().SortingOrder = SeaRaceArt.DepthOrder(ship.Node.Y);
            ship.Node.SetActive(true);
        }
    }

    public void InitProgressBar()
    {
        foreach (var ship in RacingShips)
            ship.InitUIRaceProgressbar(seaShipRacingProgressBar, racingField);
    }

    void Crew(Ship ship, Names rider) => ship.SetRider(rider, childrenCharacterIcons.GetSprite(rider));
}
