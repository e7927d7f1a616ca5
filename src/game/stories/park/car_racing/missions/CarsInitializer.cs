using Bunting.Game.Stories.Shared.Racing;

namespace Stories.Childrens.Field.CarRacing;

/// <summary>
/// Makes the player's car, the one chosen in the menu, and a different car for each bot. The cars drive through one
/// another, so the child's own car is drawn in front of them all with a bigger flag, and each bot a step farther back,
/// a little smaller and paler, as if on a lane behind. Only the pictures change: every car drives alike.
/// </summary>
public sealed class CarsInitializer : Component
{
    const float PlayerFlagScale = 1.35f;
    const float FartherScale = 0.88f;
    static readonly Color FartherBack = new(0.86f, 0.9f, 0.96f);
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
        playerCar.flag.Node.LocalScale = Vec2.One * PlayerFlagScale;

        for (var bot = 0; bot < botsNumber; bot++)
        {
            var car = Place(Rng.Pick(allCarsPrefabs), bot + 1);
            botCars.Add(car);
            car.Init(botMotorData);
            car.Node.Require<SortingGroup>().SortingOrder -= bot + 1;
            foreach (var picture in car.Node.GetAllInChildren<SpriteRenderer>())
            {
                picture.Color = FartherBack;
                picture.Node.LocalScale *= FartherScale;
            }
            car.flag.Node.LocalPosition *= FartherScale;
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
