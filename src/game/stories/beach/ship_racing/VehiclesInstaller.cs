/*
 * Start names the racers, birthday child first, then gives each a face on the bar and a spawned
 * yacht. A RaceCharacter ties the two together by listening to the yacht's movement. Construct has
 * to fill the fields before OnEnable, which subscribes to the finish line.
 */
using Bunting.Game.Stories.Shared.Racing;
using Game.Stories.Childrens.Beach.Racing.Ships;

namespace Game.Stories.Childrens.Beach.Racing;

/// <summary>
/// Lines up the race: the birthday child in its own land-yacht and three other children, each in a yacht of its own
/// with its face in the seat and on the bar. A yacht over the line stops.
/// </summary>
public sealed class VehiclesInstaller : Component
{
    /// <summary>
    /// With the child this makes four racers for the scene's four lanes; a fifth would share a
    /// lane, as the spawner hands its places out again.
    /// </summary>
    public int enemyCount = 3;

    readonly List<RaceCharacter> raceCharacters = [];
    RacingProgressbarUIView racingProgressbarUIView = null!;
    CharacterIcons characterIcons = null!;
    BirthdayFamily birthdayFamily = null!;
    VehiclesSpawner vehiclesSpawner = null!;
    RacingField racingField = null!;
    FinishLineCollisionDetector finishLine = null!;

    public IReadOnlyList<RaceCharacter> RaceCharacters => raceCharacters;

    [Quack]
    void Construct(RacingProgressbarUIView bar, CharacterIcons icons, BirthdayFamily family, VehiclesSpawner spawner,
        RacingField field, FinishLineCollisionDetector line) =>
        (racingProgressbarUIView, characterIcons, birthdayFamily, vehiclesSpawner, racingField, finishLine) =
        (bar, icons, family, spawner, field, line);

    protected override void OnEnable() => finishLine.RacerFinished += StopFinished;

    protected override void OnDisable() => finishLine.RacerFinished -= StopFinished;

    protected override void Start()
    {
        // Each pick is given the names chosen so far, so they must be added one at a time.
        List<Names> names = [birthdayFamily.BirthdayPerson];
        for (var i = 0; i < enemyCount; i++)
            names.Add(CharacterExtensions.CharacterInsteadOf(names, CharacterExtensions.KidsCharacters));

        foreach (var name in names)
        {
            var face = characterIcons.GetSprite(name);
            var icon = racingProgressbarUIView.InstantiateView(face);
            // The name decides the type, so a repeated birthday name would spawn a second player
            // yacht and replace the spawner's PlayerVehicle.
            var vehicle = vehiclesSpawner.SpawnVehicle(name == birthdayFamily.BirthdayPerson ? VehicleType.PlayerVehicle : VehicleType.EnemyVehicle);
            vehicle.Node.Get<YachtRider>()?.Seat(name, face);
            raceCharacters.Add(new RaceCharacter(vehicle, racingField, icon, racingProgressbarUIView));
        }
    }

    /// <summary>
    /// The place is not used here, and a racer that isn't a Vehicle is left alone.
    /// </summary>
    static void StopFinished(Racer racer, int place)
    {
        if (racer is Vehicle vehicle)
            vehicle.DisallowMovement();
    }
}
