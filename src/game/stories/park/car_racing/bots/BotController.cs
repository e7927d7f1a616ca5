/*
 * Runs a bot car as a small state machine. The race's start event switches the car on and enters
 * Ride; from then on Update lets the current state compare the cars and swap itself through
 * SetBehavior. Initialize has to come before that event, as each state receives the player's car
 * when it is entered.
 */
namespace Stories.Childrens.Field.CarRacing;

/// <summary>Drives a bot car from the start of the race, a little ahead of the player's car.</summary>
public sealed class BotController : Component
{
    public float distance;

    Vehicle2D truckToCompete = null!;
    Vehicle2D vehicle = null!;
    BotBehavior? currentBehavior;
    bool compare;

    public float Distance => distance;

    public void Initialize(BotData data, Vehicle2D carToCompete) =>
        (truckToCompete, distance) = (carToCompete, data.CompareDistance);

    /// <summary>
    /// Init comes before Start because Start already drives or brakes the car it is given. With a
    /// distance of 2.5, Ride gives way to WaitForPlayer once the lead reaches 2.5.
    /// </summary>
    public void SetBehavior(BotBehavior newBehavior)
    {
        currentBehavior?.Stop();
        currentBehavior = newBehavior;
        newBehavior.Init(this, vehicle, truckToCompete);
        newBehavior.Start();
    }

    public void StartGame()
    {
        compare = true;
        vehicle.TurnOn();
        SetBehavior(new Ride());
    }

    protected override void Awake() => vehicle = Node.Require<Vehicle2D>();

    protected override void OnEnable() => MissionRace.OnRaceStarted += StartGame;

    protected override void OnDisable() => MissionRace.OnRaceStarted -= StartGame;

    protected override void Update()
    {
        if (compare)
            currentBehavior?.Update();
    }
}
