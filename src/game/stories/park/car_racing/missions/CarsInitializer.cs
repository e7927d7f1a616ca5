using Bunting.Game.Stories.Shared.Racing;

namespace Stories.Childrens.Field.CarRacing;

/// <summary>Makes the player's car, the one chosen in the menu, and a different car for each bot.</summary>
public sealed class CarsInitializer : Component
{
    public bool debug;
    public Vehicle2D? debugPlayerVehicle;

    /// <summary>Entry 0 is the player's car's, entry i + 1 bot car i's.</summary>
    public required List<Node> carsPositions;

    public required List<Vehicle2D> allCarsPrefabs;
    public required Racers racers;
    public required List<ButtonCarController> pedals;
    public required BotData botData;
    public required MotorData botMotorData;
    public required MotorData playerMotorData;

    readonly List<Vehicle2D> botCars = [];
    Vehicle2D playerCar = null!;

    public Vehicle2D PlayerCar => playerCar;

    public List<Vehicle2D> BotCars => botCars;

    public List<Vehicle2D> AllCars => [.. botCars, playerCar];

    public void Initialize(int botsNumber)
    {
        var template = debug && debugPlayerVehicle != null
            ? debugPlayerVehicle
            : allCarsPrefabs.Find(car => car.TruckName == CarSelection.SelectedCar) ?? allCarsPrefabs[0];
        playerCar = Place(template, 0);
        playerCar.Init(playerMotorData);
        playerCar.Node.Add(new PlayerInput { pedals = pedals });
        playerCar.Node.Require<SortingGroup>().SortingOrder += 1;

        for (var bot = 0; bot < botsNumber; bot++)
        {
            var car = Place(Rng.Pick(allCarsPrefabs), bot + 1);
            botCars.Add(car);
            car.Init(botMotorData);
        }
        racers.Enter(playerCar, botCars, botData);
    }

    Vehicle2D Place(Vehicle2D template, int position)
    {
        allCarsPrefabs.Remove(template);
        var copy = template.Node.Copy(at: carsPositions[position].Position);
        copy.LocalAngle = 0;
        return copy.Require<Vehicle2D>();
    }
}
