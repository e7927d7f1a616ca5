using Bunting.Game.Stories.Shared.Racing;
using Bunting.Tools.Players;
using Bunting.Tools.Runs;
using Game.Scripts.Game.Stories.Childrens.Beach.SeaShipRacing;
using Game.Scripts.Game.Stories.Childrens.Beach.SeaShipRacing.GameSequence;

namespace Bunting.Tests.Game.Stories.BeachForest;

public sealed class ShipRacingSeaTests
{
    /// <summary>Longer than the idle spell after which the race may end without the child.</summary>
    const double IdleSeconds = 6;

    [Fact]
    public void The_chosen_vehicle_carries_the_birthday_child_and_the_race_pays_once_a_birthday() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.ShipRacingSea, out var play);
        var child = GameRun.Service<BirthdayFamily>().BirthdayPerson;

        // A ship for every vehicle on the menu, under its id; with nothing chosen yet, the first is the child's.
        var setUp = Eyes.Find<SeaShipRacingInitialization>()!;
        Assert.Equal(RaceVehicles.Ships.Vehicles.Select(vehicle => vehicle.Id), setUp.allShips.Select(ship => ship.VehicleSettings.Id));
        Assert.Same(setUp.allShips[0], setUp.BirthdayShip);

        foreach (var chosen in setUp.allShips.Select(ship => ship.VehicleSettings).Reverse().Take(2).ToList())
        {
            VehiclesBuffer.SaveSelectedVehicle(chosen);
            play.SkipTo(Scenes.ShipRacingSea);
            setUp = Eyes.Find<SeaShipRacingInitialization>()!;
            var ships = setUp.RacingShips.ToList();
            Assert.Equal(chosen.Id, setUp.BirthdayShip.VehicleSettings.Id);
            Assert.Equal(child, setUp.BirthdayShip.Rider);
            Assert.IsType<VehicleTapMovement>(setUp.BirthdayShip.Movement);
            Assert.All(setUp.OtherShips, ship => Assert.IsType<VehicleConstantMovement>(ship.Movement));
            Assert.Equal(4, ships.Select(ship => ship.Rider).Distinct().Count());
            Assert.Equal(4, ships.Select(ship => ship.Node.Y).Distinct().Count());
            Assert.All(setUp.allShips.Except(ships), ship => Assert.False(ship.Node.ActiveSelf));
        }

        play.PlayScene();
        Shares.AssertPaidOnce(Scenes.ShipRacingSea);
        play.SkipTo(Scenes.ShipRacingSea);
        play.PlayScene();
        Shares.AssertPaidOnce(Scenes.ShipRacingSea);
    });

    [Fact]
    public void A_ship_leaves_a_wake_only_while_it_makes_way() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.ShipRacingSea, out var play);
        var ship = Eyes.Find<SeaShipRacingInitialization>()!.BirthdayShip;
        bool Wakes() => ship.trailRipples.Any(ripples => ripples.IsEmitting);

        Assert.False(Wakes());
        ship.rb.Velocity = (Ship.WakeSpeed + 1, 0);
        play.Hand.Wait(0.1);
        Assert.True(Wakes());
        ship.rb.Velocity = (Ship.WakeSpeed - 0.3f, 0);
        play.Hand.Wait(0.1);
        Assert.False(Wakes());
    });

    /// <summary>
    /// The child's place is the count of ships through when its own crosses, and last when the race ends without it. A
    /// check for that end that is still waiting when the child's ship crosses may not count the child a second time.
    /// </summary>
    [Theory]
    [InlineData(1, false, 2)]
    [InlineData(2, true, 3)]
    [InlineData(3, true, 4)]
    public void The_cup_shows_the_childs_place(int othersThrough, bool childStops, int place) => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.ShipRacingSea, out var play);
        play.PlayTo<PlayingSeaShipRacingMission>();
        var setUp = Eyes.Find<SeaShipRacingInitialization>()!;
        var finish = Eyes.Find<FinishLineCollisionDetector>()!.Node.X;
        void Across(Ship ship) => ship.rb.Position = (finish, ship.Node.Y);

        foreach (var other in setUp.OtherShips.Take(othersThrough))
            Across(other);
        play.Hand.Wait(childStops ? IdleSeconds : 0.2);
        Across(setUp.BirthdayShip);
        var wellDone = Eyes.Find<WellDone>()!;
        play.Hand.WaitUntil(() => wellDone.IsShown);

        Assert.Equal($"{place}", wellDone.placeText.Text);
        Assert.Equal(place, Eyes.Find<FinishedPlayersCounter>()!.ReachedPlayers);
    });
}
