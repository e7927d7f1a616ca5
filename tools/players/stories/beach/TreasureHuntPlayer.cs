using Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt;
using Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt.Obstacle;

namespace Bunting.Tools.Players.Stories.BeachForest;

/// <summary>
/// Steers for the next key or coin it sees, jumps what is low in its lane, blunders into the rest; stopped before the big
/// chest, taps it, and then spends the keys that the counter shows on chests that show no prize yet.
/// </summary>
[Plays(Scenes.TreasureHuntBeach, Scenes.MapBeach)]
[Plays(Scenes.TreasureHuntJungle, Scenes.MapBeach)]
sealed class TreasureHuntPlayer : Player
{
    const float SteerWithin = 7;
    const float JumpWithin = 2.6f;
    const double Glance = 0.15;
    const float Still = 0.01f;

    protected internal override void Act()
    {
        if (Eyes.Find<RunningCharacter>() is not { } runner || Eyes.Find<ChestManager>() is not { } treasure)
            return;
        if (Eyes.FindAll<Chest>().Exists(chest => Drawn(chest.Node)))
            OpenChests(treasure);
        else if (Drawn(treasure.finishChest) && Stopped(runner))
            Hand.Tap(treasure);
        else
            Run(runner, Eyes.Find<GameSettings>()!);
    }

    // On screen, and not faded out as it passes under the lane buttons.
    static bool Drawn(Node thing) =>
        Eyes.PicturesIn(thing).Count > 0 || thing.GetAllInChildren<Rig>().Exists(figure => Eyes.PictureBoxOf(figure.Node) is { } box
            && Screen.Bounds.Overlaps(box));

    bool Stopped(RunningCharacter runner)
    {
        var before = runner.Node.Position;
        Hand.Wait(Glance);
        return Vec2.Distance(before, runner.Node.Position) < Still;
    }

    // The lane that a thing is drawn in is the one whose line lies nearest its foot.
    static int LaneOf(Node thing, GameSettings controls) =>
        controls.roads.IndexOf(controls.roads.MinBy(lane => MathF.Abs(lane.Y - thing.Y))!);

    static T? Ahead<T>(RunningCharacter runner, float within, Func<T, bool> test) where T : EntityBase => Eyes.FindAll<T>()
        .Where(thing => thing.Node.X > runner.Node.X && thing.Node.X < runner.Node.X + within && Drawn(thing.Node) && test(thing))
        .MinBy(thing => thing.Node.X);

    void Run(RunningCharacter runner, GameSettings controls)
    {
        if (!Eyes.CanPress(controls.jump))
            return;
        var lane = LaneOf(runner.Node, controls);
        if (Ahead<Obstacles>(runner, JumpWithin, obstacle => LaneOf(obstacle.Node, controls) == lane && obstacle is not SolidObstacle) != null)
            Hand.Tap(controls.jump);
        else if (Ahead<Item>(runner, SteerWithin, _ => true) is { } item && LaneOf(item.Node, controls) is var wanted && wanted != lane)
            Hand.Tap(wanted < lane ? controls.moveUp : controls.moveDown);
    }

    // The keys are those that the counter shows, and a chest that was opened shows what it held.
    void OpenChests(ChestManager treasure)
    {
        Hand.Wait(1.5);
        var keys = int.TryParse(treasure.keyCounter.Text, out var shown) ? shown : 0;
        var shut = Eyes.FindAll<Chest>().FindAll(chest => !Eyes.Sees(chest.revarded) && Eyes.CanPress(chest.openButton));
        if (keys > 0 && shut.Count > 0)
            Hand.Tap(Pick(shut).openButton);
        else
            Hand.Tap(treasure.button);
    }
}
