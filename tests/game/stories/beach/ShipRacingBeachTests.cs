/*
 * Races the beach's land yachts with simulated taps and checks who wins, which place is shown, how
 * vehicles and riders are dealt out and when the race ends without the child. Most tests open the
 * scene and play to RaceMission. Where the order of arrival matters, they set yachts past the line
 * by moving their bodies instead of waiting for them to drive there. The last test needs no scene:
 * it wires a spawner and its yachts by hand in a TestWorld.
 */
using Bunting.Game.Stories.Shared.Racing;
using Bunting.Tools.Players;
using Bunting.Tools.Runs;
using Game.Stories.Childrens.Beach.Racing;
using Game.Stories.Childrens.Beach.Racing.Missions;
using Game.Stories.Childrens.Beach.Racing.Ships;

namespace Bunting.Tests.Game.Stories.BeachForest;

public sealed class ShipRacingBeachTests
{
    /// <summary>
    /// Sets the time the child has to beat: over a distance of 40 it allows 10 seconds.
    /// </summary>
    const float TopBotSpeed = 4;

    /// <summary>Longer than the idle spell after which the race may end without the child.</summary>
    const double IdleSeconds = 5.5;

    /// <summary>
    /// Three taps a second, steadily, as a small child manages, bring the child's yacht over the line sooner than a bot
    /// could that held its top speed all the way.
    /// </summary>
    [Fact]
    public void Three_taps_a_second_beat_the_other_yachts() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.ShipRacingBeach, out var play);
        play.PlayTo<RaceMission>();
        var child = Eyes.Find<VehiclesSpawner>()!.PlayerVehicle!;
        var field = Eyes.Find<RacingField>()!;
        // Both are taken before the first tap, so the time covers the whole way from the child's
        // starting place.
        var (start, distance) = (Clock.Time, field.finishPosition.X - child.Node.X);
        play.Repeat(40, () =>
        {
            var tapped = Clock.Time;
            play.Hand.Tap((640, 560));
            // The tap takes time itself, so only the rest of the third of a second is waited:
            // after a tap of 0.1 that is about 0.23.
            play.Hand.Wait(1 / 3.0 - (Clock.Time - tapped));
        }, until: () => Eyes.Mission is RaceEndMission);
        // Repeat also stops when its limit runs out, so the end of the race is checked before the
        // time.
        Assert.IsType<RaceEndMission>(Eyes.Mission);
        Assert.InRange(Clock.Time - start, 0, distance / TopBotSpeed);
        Assert.Equal(1, Eyes.Find<FinishLineCollisionDetector>()!.PlaceOf(child));
    });

    [Fact]
    public void The_chosen_vehicle_carries_the_birthday_child_and_the_race_pays_once_a_birthday() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.ShipRacingBeach, out var play);
        var child = GameRun.Service<BirthdayFamily>().BirthdayPerson;
        foreach (var chosen in RaceVehicles.LandYachts.Vehicles.Reverse().Take(2).ToList())
        {
            // Saved before the scene is opened again, because the spawner deals out the yachts as
            // the scene starts.
            VehiclesBuffer.SaveSelectedVehicle(chosen);
            play.SkipTo(Scenes.ShipRacingBeach);
            var spawner = Eyes.Find<VehiclesSpawner>()!;
            var yacht = spawner.PlayerVehicle!;
            Assert.Equal((chosen.Id, child), (yacht.Settings!.Id, yacht.Node.Get<YachtRider>()!.Rider));
            Assert.Equal([chosen.SkinName], yacht.View.skeletonAnimation.Skins);
            Assert.IsType<VehicleTapMovement>(yacht.Movement);
            // Only the child's yacht is driven by taps; the others keep a constant movement.
            Assert.All(spawner.SpawnedVehicles.Except([yacht]), other => Assert.IsType<VehicleConstantMovement>(other.Movement));
            // Four different vehicles, riders and heights mean that no two yachts share any of
            // them.
            Assert.Equal(4, spawner.SpawnedVehicles.Select(vehicle => vehicle.Settings).Distinct().Count());
            Assert.Equal(4, spawner.SpawnedVehicles.Select(vehicle => vehicle.Node.Get<YachtRider>()!.Rider).Distinct().Count());
            Assert.Equal(4, spawner.SpawnedVehicles.Select(vehicle => vehicle.Node.Y).Distinct().Count());
        }

        play.PlayScene();
        Shares.AssertPaidOnce(Scenes.ShipRacingBeach);
        play.SkipTo(Scenes.ShipRacingBeach);
        play.PlayScene();
        // The scene has now been played to its end twice for the same birthday, and the share must
        // still have been paid only once.
        Shares.AssertPaidOnce(Scenes.ShipRacingBeach);
    });

    /// <summary>
    /// The child's place is the count of yachts through when its own crosses. A child who stops tapping comes last once
    /// every other yacht is through, and every yacht then stops; a touch while the others are still on their way puts
    /// that off for another idle spell.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1)]
    [InlineData(2, false, 3)]
    [InlineData(3, true, 4)]
    public void The_cup_shows_the_childs_place(int othersThrough, bool childStops, int place) => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.ShipRacingBeach, out var play);
        play.PlayTo<RaceMission>();
        var spawner = Eyes.Find<VehiclesSpawner>()!;
        var child = spawner.PlayerVehicle!;
        var finish = Eyes.Find<FinishLineCollisionDetector>()!.Node.X + 0.5f;
        // Moves the body and keeps its height, so the yacht passes the line in its own lane.
        void Across(Vehicle vehicle) => vehicle.Node.Require<Body>().Position = (finish, vehicle.Node.Y);

        foreach (var other in spawner.SpawnedVehicles.Except([child]).Take(othersThrough))
            Across(other);
        // Lets the others be counted before the child crosses, or their order would not be
        // certain.
        play.Hand.Wait(0.5);
        if (childStops)
        {
            // With three yachts through, the race still has to wait out the idle spell before it
            // ends.
            Assert.IsType<RaceMission>(Eyes.Mission);
            play.Hand.Wait(IdleSeconds);
            Assert.All(spawner.SpawnedVehicles, vehicle => Assert.Equal(0, vehicle.Movement.Velocity, 0.5));
        }
        else
        {
            Across(child);
        }
        play.Hand.WaitUntil(() => Eyes.Mission is RaceEndMission, 2);
        // With two others through, the child is third and the text is "3".
        Assert.Equal($"{place}", Eyes.Find<WellDone>()!.placeText.Text);
    });

    [Fact]
    public void A_touch_puts_the_early_end_off_for_another_idle_spell() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.ShipRacingBeach, out var play);
        play.PlayTo<RaceMission>();
        var spawner = Eyes.Find<VehiclesSpawner>()!;
        var others = spawner.SpawnedVehicles.Except([spawner.PlayerVehicle!]).ToList();
        var finish = Eyes.Find<FinishLineCollisionDetector>()!.Node.X + 0.5f;
        void Across(Vehicle vehicle) => vehicle.Node.Require<Body>().Position = (finish, vehicle.Node.Y);

        others.Take(2).ToList().ForEach(Across);
        // A whole idle spell goes by, but one other yacht is still on its way, so this alone must
        // not end the race.
        play.Hand.Wait(IdleSeconds);
        play.Hand.Tap((640, 600));
        Across(others[2]);
        // Four seconds after the tap the new spell is still running. Had the tap not counted, the
        // race would have ended once the third yacht was through.
        play.Hand.Wait(IdleSeconds - 1.5);
        Assert.IsType<RaceMission>(Eyes.Mission);
        // Together the two waits reach 7 seconds past the tap, which leaves room for the idle
        // spell to end.
        play.Hand.WaitUntil(() => Eyes.Mission is RaceEndMission, 3);
        // The child never crossed, so it comes after the three that did.
        Assert.Equal("4", Eyes.Find<WellDone>()!.placeText.Text);
    });

    /// <summary>With fewer vehicles than racers, the last racers ride vehicles that others ride too rather than none.</summary>
    [Fact]
    public void With_too_few_vehicles_a_racer_rides_one_that_another_rides()
    {
        using var world = new TestWorld();
        var two = new AvailableVehicles([.. RaceVehicles.LandYachts.Vehicles.Take(2)]);
        // Serves as the prefab for both kinds of yacht. Each call builds a new node and wires its
        // movement and view by hand, as no scene does it here.
        Vehicle Yacht()
        {
            var node = new Node("Yacht");
            node.Add(new SortingGroup());
            var drive = node.Add(new VehicleConstantMovement { rb = node.Add(new Body()) });
            var view = node.Add(new VehicleView { skeletonAnimation = node.Add(new Rig { Data = VehicleView.Rig }) });
            return node.Add(new Vehicle { vehicleMovement = drive, vehicleView = view });
        }
        var spawner = new Node("Spawner").Add(new VehiclesSpawner
        {
            spawnPositions = [.. Enumerable.Range(0, 4).Select(lane => new Node("Lane") { Position = (0, -lane) })],
            availableVehicles = two,
            playerVehiclePrefab = Yacht,
            enemyVehiclePrefab = Yacht,
        });
        var player = spawner.SpawnVehicle(VehicleType.PlayerVehicle);
        var others = Enumerable.Range(0, 3).Select(_ => spawner.SpawnVehicle(VehicleType.EnemyVehicle)).ToList();
        // One of the two vehicles is still unused when the first other yacht is spawned, so it
        // must not share the child's.
        Assert.NotSame(player.Settings, others[0].Settings);
        // Four racers share two vehicles, so the later ones must be given one already in use and
        // never null.
        Assert.All(others, other => Assert.Contains(other.Settings, two.Vehicles));
        // Sharing a vehicle must not mean sharing a lane: each yacht hangs under a spawn position
        // of its own.
        Assert.Equal(4, spawner.SpawnedVehicles.Select(vehicle => vehicle.Node.Parent).Distinct().Count());
    }
}
