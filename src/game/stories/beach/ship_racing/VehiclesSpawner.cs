using Bunting.Game.Stories.Shared.Racing;
using Game.Stories.Childrens.Beach.Racing.Ships;

namespace Game.Stories.Childrens.Beach.Racing;

public enum VehicleType
{
    PlayerVehicle = 0,
    EnemyVehicle = 1,
}

/// <summary>
/// Puts the racers' land-yachts on their start places, in a shuffled order: the child's the one it chose, each of the
/// others one that nobody rides yet, while there is one.
/// </summary>
public sealed class VehiclesSpawner : Component
{
    public required List<Node> spawnPositions;
    public required AvailableVehicles availableVehicles;
    public required Func<Vehicle> playerVehiclePrefab;
    public required Func<Vehicle> enemyVehiclePrefab;

    readonly List<VehicleSettings> spawnedVehicles = [];
    readonly Queue<Node> positions = [];
    readonly List<Vehicle> vehicles = [];

    public IReadOnlyList<Vehicle> SpawnedVehicles => vehicles;

    public Vehicle? PlayerVehicle { get; private set; }

    /// <summary>The next start place; once all are taken, they are shuffled and handed out again.</summary>
    Node SpawnPositionShuffled
    {
        get
        {
            if (positions.Count == 0)
            {
                foreach (var place in spawnPositions.OrderBy(_ => Rng.Value).ToList())
                    positions.Enqueue(place);
            }
            return positions.Dequeue();
        }
    }

    public Vehicle SpawnVehicle(VehicleType type)
    {
        var vehicle = type == VehicleType.PlayerVehicle
            ? PlayerVehicle = InstantiateVehicle(playerVehiclePrefab, VehiclesBuffer.LoadSelectedVehicle(availableVehicles))
            : SpawnEnemy();
        vehicles.Add(vehicle);
        return vehicle;
    }

    /// <summary>A vehicle that nobody rides yet; when every one is taken, any of them again rather than none.</summary>
    public Vehicle SpawnEnemy()
    {
        var free = availableVehicles.Vehicles.Except(spawnedVehicles).ToList();
        return InstantiateVehicle(enemyVehiclePrefab, (free.Count > 0 ? free : availableVehicles.Vehicles).GetRandomElement());
    }

    public Vehicle InstantiateVehicle(Func<Vehicle> template, VehicleSettings settings)
    {
        var vehicle = template();
        var place = SpawnPositionShuffled;
        vehicle.Node.SetParent(place, keepWorld: false);
        vehicle.Node.LocalPosition = Vec2.Zero;
        vehicle.Node.Require<SortingGroup>().SortingOrder = ShipRacingBeachScene.DepthOrder(place.Position.Y);
        vehicle.Settings = settings;
        vehicle.View.SetSkin(settings.SkinName);
        vehicle.Movement.WheelSpeedMultiplayer = settings.WheelSpeedMultiplayer;
        spawnedVehicles.Add(settings);
        return vehicle;
    }

    public void AllowMovementToAlVehicles()
    {
        foreach (var vehicle in vehicles)
            vehicle.Movement.AllowMovement();
    }

    public void DisallowMovementToAllVehicles()
    {
        foreach (var vehicle in vehicles)
            vehicle.Movement.DisallowMovement();
    }
}
