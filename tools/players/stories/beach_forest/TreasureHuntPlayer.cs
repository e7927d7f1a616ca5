/*
 * Makes at most one tap a turn, chosen by whether the runner has finished. Until then it looks a
 * short way ahead, where a low obstacle in the runner's own lane takes precedence over steering
 * for an item; afterwards it works through the chests. Nothing is remembered between turns, so
 * each choice rests on the scene as it stands.
 */
using Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt;
using Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt.Obstacle;

namespace Bunting.Tools.Players.Stories.BeachForest;

/// <summary>Steers for the next key or coin, jumps what is low, blunders into the rest, and then spends its keys.</summary>
[Plays(Scenes.TreasureHuntBeach, Scenes.MapBeach)]
[Plays(Scenes.TreasureHuntJungle, Scenes.MapBeach)]
sealed class TreasureHuntPlayer : Player
{
    const float SteerWithin = 7;
    const float JumpWithin = 2.6f;

    protected internal override void Act()
    {
        if (Eyes.Find<RunningСharacter>() is not { } runner)
            return;
        if (runner.HasFinished)
            OpenChests(Eyes.Find<ChestManager>()!);
        else
            Run(runner, Eyes.Find<GameSettings>()!);
    }

    /// <summary>
    /// Gives the nearest match strictly ahead of the runner, or null. With the runner at X 10 and a
    /// reach of 2.6, a thing at 12.5 counts and one at 12.7 does not.
    /// </summary>
    static T? Ahead<T>(RunningСharacter runner, float within, Func<T, bool> test) where T : EntityBase => Eyes.FindAll<T>()
        .Where(thing => thing.Node.Require<Collider>().Enabled && thing.Node.X > runner.Node.X && test(thing))
        .Where(thing => thing.Node.X < runner.Node.X + within)
        .MinBy(thing => thing.Node.X);

    void Run(RunningСharacter runner, GameSettings controls)
    {
        if (!controls.jump.Interactable)
            return;
        var lane = runner.CurrentCuttentRoad;
        if (Ahead<Obstacles>(runner, JumpWithin, obstacle => obstacle.road == lane && obstacle is not SolidObstacle) != null)
            Hand.Tap(controls.jump);
        else if (Ahead<Item>(runner, SteerWithin, _ => true) is { } item && item.road != lane)
            Hand.Tap(item.road < lane ? controls.moveUp : controls.moveDown);
    }

    // The keys are those that the counter shows, and a chest that was opened shows what it held.
    void OpenChests(ChestManager treasure)
    {
        Hand.Wait(1.5);
        // A counter that does not hold a whole number counts as no keys, which leads to the
        // closing button below.
        var keys = int.TryParse(treasure.keyCounter.Text, out var shown) ? shown : 0;
        var shut = Eyes.FindAll<Chest>()
            .FindAll(chest => chest.revarded.LocalScale == Vec2.Zero && Eyes.CanPress(chest.openButton));
        // While this collider is enabled it takes the tap, whatever the keys and chests say.
        if (treasure.boxCollider2D.Enabled)
            Hand.Tap(treasure);
        else if (keys > 0 && shut.Count > 0)
            Hand.Tap(Pick(shut).openButton);
        else
            Hand.Tap(treasure.button);
    }
}
