/*
 * Checks the rules and tuning of the sea battle on the live scene, which each test opens afresh
 * inside Isolated.Run. The controllers are looked up through Eyes once the scene is open. Some
 * tests tap as a player would, while others call a slot, a balloon or the pause directly to bring
 * about a moment that ordinary play might miss. The waits between an action and its check let the
 * game run on, so their order and length are part of what is tested.
 */
using Bunting.Game.Stories.Shared;
using Bunting.Tools.Players;
using Game.Scripts.Game.Stories.Childrens.Boat.SeaBattle;

namespace Bunting.Tests.Game.Stories.PartyBoat;

public sealed class SeaBattleTests
{
    /// <summary>
    /// The clip that must be heard after a won battle and must not be after a lost one.
    /// </summary>
    const string Won = "quib_hb-94";

    [Fact]
    public void The_tuning_leaves_a_child_time_to_aim_a_target_that_can_be_reached_and_no_boat_twice_on_the_water() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.SeaBattle, out var play);
        var (battle, ships, cannon) = (Eyes.Find<SeaBattleController>()!, Eyes.Find<ShipsManager>()!, Eyes.Find<CanonController>()!);

        // Only a whole number survives rounding unchanged: 12 passes and 12.5 fails.
        Assert.Equal(MathF.Round(battle.targetOfShipsSunk), battle.targetOfShipsSunk);
        // The opening count must leave at least one ship to sink, so with a target of 10 it may be
        // 0 to 9.
        Assert.InRange(battle.startCount, 0, battle.targetOfShipsSunk - 1);
        Assert.True(cannon.storesAmmunition >= 1);

        // Afloat from the end of the change until the next cycle sinks it, less a balloon's flight and burst.
        var afloat = ships.CycleSeconds - 3 * ships.replacementShipTime - cannon.bulletSpeed - 0.4f;
        // bulletSpeed is subtracted as seconds, so raising it shortens the time to aim. A cycle of
        // 6 s, replacements of 0.5 s and a flight of 0.6 s leave 6 - 1.5 - 0.6 - 0.4 = 3.5 s.
        Assert.True(afloat >= 2, $"a ship can be tapped for {afloat:F2} s");

        // Every slot's box, when its ship stands, holds the point where a balloon thrown at it bursts.
        Assert.True(play.Hand.WaitUntil(() => ships.shipsPos.Count(slot => slot.boxCollider.Enabled) >= 3));
        var afloatNow = ships.shipsPos.Where(slot => slot.boxCollider.Enabled).ToList();
        foreach (var slot in afloatNow)
            Assert.True(slot.boxCollider.Bounds.Contains(slot.Node.Position - (0, 1.1f)), $"{slot.Node} misses its burst");

        // There are looks enough that no boat shows twice at once.
        var looks = afloatNow.Select(slot => slot.ship.spriteRenderer.Sprite!.Name).ToList();
        Assert.Equal(looks.Distinct().Count(), looks.Count);
    });

    [Fact]
    public void A_balloon_in_the_air_when_the_time_runs_out_sinks_its_pirate_and_wins_nothing() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.SeaBattle, out var play);
        var (battle, heard) = (Eyes.Find<SeaBattleController>()!, Clips.Watch());
        // Puts the target one above the present count, so that the single hit below reaches it.
        // With 3 sunk it becomes 4, and only the lapsed time stands between that hit and a win.
        battle.targetOfShipsSunk = battle.PirateShipsSunk + 1;
        Assert.True(play.Hand.WaitUntil(() => Pirate() != null, seconds: 10));
        play.Hand.Wait(0.5);

        Assert.True(play.Hand.Tap(Pirate()));
        // Started after the tap, so that the time runs out while the balloon is still flying.
        Eyes.Find<TimerController>()!.timer.StartTimer(0.05f);
        play.Hand.Wait(4);

        // The late hit still counts and the target is reached, yet what follows must be a loss: no
        // winning clip, no share, and a button that leads back to this same scene.
        Assert.Equal(battle.targetOfShipsSunk, battle.PirateShipsSunk);
        Assert.DoesNotContain(Won, heard);
        var panel = Eyes.Find<WellDone>()!;
        Assert.True(panel.IsShown);
        Assert.Equal("Try Again", panel.headerText.Text);
        Assert.Equal(0, Shares.Paid);
        Assert.Equal(nameof(Scenes.SeaBattle), panel.goToSceneButton.safeTarget);
        Assert.Empty(run.TakeFaults());
    });

    [Fact]
    public void The_battle_is_won_by_sinking_pirates_and_pays_its_share_once_a_birthday() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.SeaBattle, out var play);
        var heard = Clips.Watch();
        play.PlayScene();
        Assert.Contains(Won, heard);
        Shares.AssertPaidOnce(Scenes.SeaBattle);

        // The second battle is in the same run, so a payment made again for the same birthday
        // would show here.
        play.SkipTo(Scenes.SeaBattle);
        play.PlayScene();
        Shares.AssertPaidOnce(Scenes.SeaBattle);
    });

    [Fact]
    public void A_new_ship_in_a_slot_ends_the_hit_of_the_ship_before_it() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.SeaBattle, out var play);
        var ships = Eyes.Find<ShipsManager>()!;
        Assert.True(play.Hand.WaitUntil(() => ships.shipsPos.Any(slot => slot.boxCollider.Enabled)));

        // Left to themselves, so that only the slot's own calls move it.
        ships.Node.SetActive(false);
        // The new ship comes 0.7 s after the hit, and the last wait gives whatever is left of that
        // hit time to tilt, lower or disable it.
        var slot = ships.shipsPos.First(slot => slot.boxCollider.Enabled);
        slot.HitShip();
        play.Hand.Wait(0.4);
        slot.HideShip();
        play.Hand.Wait(0.3);
        slot.SetShip(ships.enemySprites[0], States.Enemy);
        play.Hand.Wait(1.5);

        Assert.Equal((States.Enemy, true), (slot.State, slot.boxCollider.Enabled));
        Assert.Equal((0f, slot.ship.showPos), (slot.ship.Node.LocalAngle, slot.ship.Node.LocalPosition.Y));
    });

    [Fact]
    public void A_burst_over_anything_but_a_ship_sinks_nothing_and_the_balloon_goes_back() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.SeaBattle, out var play);
        var cannon = Eyes.Find<CanonController>()!;
        // A trigger collider with no ship on it, placed just where the balloon bursts, so that the
        // burst does meet something.
        var buoy = new Node("Buoy").Add(new BoxCollider { Size = (2, 2), IsTrigger = true });
        buoy.Node.Position = (0, -8);
        var balloon = BallonPool.Instance.Pop(cannon.ballons[0], null);
        balloon.Node.Position = (0, -8);

        balloon.Blast();
        play.Hand.Wait(1);

        // An inactive node is the sign that the balloon was put away.
        Assert.False(balloon.Node.IsActive);
        Assert.Empty(run.TakeFaults());
    });

    [Fact]
    public void Under_the_pause_no_ships_rise_and_no_cycle_starts() => Isolated.Run(() =>
    {
        using var run = Visit.Open(Scenes.SeaBattle, out var play);
        var ships = Eyes.Find<ShipsManager>()!;
        Assert.True(play.Hand.WaitUntil(() => ships.shipsPos.Count(slot => slot.boxCollider.Enabled) >= 3));
        play.Hand.Wait(0.2);

        PauseManager.SetPause(true);
        var before = Fleet();
        // Three whole cycles, so that a cycle that merely started late under the pause would be
        // seen too.
        play.Hand.Wait(3 * ships.CycleSeconds);
        Assert.Equal(before, Fleet());
        PauseManager.SetPause(false);

        play.Hand.Wait(ships.CycleSeconds + 0.5);
        Assert.NotEqual(before, Fleet());

        // Sorting by place keeps the text the same whatever order shipsPos is in. A slot at (4, 0)
        // sorts as 4 and one at (-3, 1) as 97, so rows come before columns.
        string Fleet() => string.Join(" ", ships.shipsPos.OrderBy(slot => slot.Node.Position.X + 100 * slot.Node.Position.Y)
            .Select(slot => $"{slot.State}:{slot.ship.spriteRenderer.Sprite?.Name}"));
    });

    /// <summary>
    /// Null while no pirate is up and within reach, so callers wait for one first. It looks anew at
    /// each call, and a later call may give another slot.
    /// </summary>
    static ShipController? Pirate() => Eyes.FindAll<ShipController>()
        .Find(slot => slot.State == States.Enemy && slot.boxCollider.Enabled && Eyes.CanPress(slot));
}
