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

    /// <summary>
    /// Each press while the drive may move pushes the body once with a force within a tenth of its own, more and less
    /// from press to press; presses before the start and after the stop push nothing.
    /// </summary>
    [Fact]
    public void A_press_pushes_with_the_tap_force_give_or_take_its_scatter_and_only_while_the_drive_may_move()
    {
        using var world = new TestWorld();
        var node = new Node("Yacht");

        // Heavy enough that no push sets it going fast enough to sound, which a bare world cannot play.
        var body = node.Add(new Body { GravityScale = 0, Mass = 10 });
        var drive = node.Add(new VehicleTapMovement { force = 50, rb = body });
        var pushes = new List<float>();
        void Press()
        {
            body.Velocity = Vec2.Zero;
            world.Click((640, 360));
            pushes.Add(body.Velocity.X / Clock.PhysicsDeltaTime * body.Mass);
        }

        Press();
        drive.AllowMovement();
        for (var press = 0; press < 60; press++)
            Press();
        drive.DisallowMovement();
        Press();

        Assert.Equal(0, pushes[0]);
        Assert.Equal(0, pushes[^1]);
        var pushed = pushes[1..^1];
        Assert.All(pushed, push => Assert.InRange(push, 45 - 0.01f, 55 + 0.01f));
        Assert.True(pushed.Min() < 47 && pushed.Max() > 53);
    }

    [Theory]
    [InlineData(ShipGroundType.Sand, "SFX_ship_moving_sand_ground_loop")]
    [InlineData(ShipGroundType.Sea, "SFX_ship_moving_sea_loop")]
    [InlineData((ShipGroundType)2, null)]
    public void Each_ground_sounds_its_own_and_no_other_ground_sounds_at_all(ShipGroundType ground, string? sound)
    {
        using var world = new TestWorld();
        var drive = new Node("Yacht").Add(new VehicleConstantMovement { groundType = ground });
        if (sound is null)
            Assert.Throws<ArgumentOutOfRangeException>(drive.GetGroundSound);
        else
            Assert.Equal(sound, drive.GetGroundSound());
    }

    /// <summary>Each press moves the target along the world's x, however its parent is turned; a held press moves it once.</summary>
    [Fact]
    public void A_press_moves_the_tap_target_one_step_along_the_world_x()
    {
        using var world = new TestWorld();
        var turned = new Node("Turned") { LocalAngle = 90, LocalScale = (2, 2) };
        var target = new Node("Target");
        target.SetParent(turned);
        new Node("Controls").Add(new TapControls { moveTarget = target, tapMoveDistance = 1.5f });

        world.Click((640, 360));
        world.Click((100, 600));
        InputQueue.MouseDown((640, 360));
        world.Step(30);
        InputQueue.MouseUp((640, 360));
        world.Step();
        Assert.Equal(new Vec2(4.5f, 0), target.Position);
    }

    [Fact]
    public void The_arrow_over_the_ship_bobs_half_a_unit_down_in_a_second_and_back_for_ever()
    {
        using var world = new TestWorld();
        var arrow = new Node("Arrow") { LocalPosition = (-0.3, 2.1) };
        arrow.Add(new PlayerShipArrow());
        float[] expected = [1.85f, 1.6f, 2.1f, 1.6f, 2.1f];
        foreach (var (seconds, y) in new[] { 0.5f, 0.5f, 1, 1, 1 }.Zip(expected))
        {
            world.Run(seconds);
            Assert.Equal(y, arrow.LocalPosition.Y, 0.01);
        }
        Assert.Equal(-0.3f, arrow.LocalPosition.X);
    }
}
