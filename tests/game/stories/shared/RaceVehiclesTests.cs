using Bunting.Game.Stories.Shared.Racing;

namespace Bunting.Tests.Game.Stories.Shared;

public sealed class RaceVehiclesTests
{
    const string Rig = "beach/ship_racing/yacht";

    /// <summary>
    /// Every racer of a race rides a vehicle of its own, so there are more vehicles than the three bots; and a vehicle is
    /// known by its id on every course, so no two share one and none is 0, the id of "none chosen yet".
    /// </summary>
    [Fact]
    public void There_are_enough_vehicles_each_with_an_id_of_its_own_a_look_of_the_rig_and_a_picture_on_land_and_sea()
    {
        using var world = new TestWorld();
        var vehicles = RaceVehicles.LandYachts.Vehicles;
        Assert.True(vehicles.Count >= 4);
        Assert.Equal(vehicles.Count, vehicles.Select(vehicle => vehicle.Id).Distinct().Count());
        Assert.DoesNotContain(0, vehicles.Select(vehicle => vehicle.Id));
        var skins = RigData.Load(Rig).Skins.Select(skin => skin.Name).ToList();
        Assert.All(vehicles, vehicle =>
        {
            Assert.Contains(vehicle.SkinName, skins);
            Assert.False(vehicle.Sprite.IsMissing);
        });
        Assert.Equal(vehicles.Select(vehicle => (vehicle.Id, vehicle.SkinName)),
            RaceVehicles.Ships.Vehicles.Select(ship => (ship.Id, ship.SkinName)));
        Assert.All(RaceVehicles.Ships.Vehicles, ship => Assert.False(ship.Sprite.IsMissing));
    }

    [Fact]
    public void The_chosen_vehicle_is_kept_and_a_first_run_races_any_vehicle_with_a_warning()
    {
        using var world = new TestWorld();
        var vehicles = RaceVehicles.LandYachts;
        Assert.Contains(VehiclesBuffer.LoadSelectedVehicle(vehicles), vehicles.Vehicles);
        Assert.Contains(world.Logged, entry => entry.Level == LogLevel.Warning && entry.Message == "Vehicle with id: 0 not found");

        var chosen = vehicles.Vehicles[^1];
        VehiclesBuffer.SaveSelectedVehicle(chosen);
        Assert.Equal(chosen.Id, Prefs.GetInt(VehiclesBuffer.VehicleKey));
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Same(chosen, VehiclesBuffer.LoadSelectedVehicle(vehicles)));
    }
}
