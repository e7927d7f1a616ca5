using Game.Scripts.Game.RopeRace.Obstacles;
using Climber = Game.Scripts.Game.RopeRace.Characters.Player;

namespace Bunting.Tools.Players.Stories.PartyBoat;

/// <summary>
/// Watches what comes down the rope above its climber, and when something is close, presses the arrow that points to the
/// neighbouring rope that looks clearer; now and then it is too slow to notice.
/// </summary>
[Plays(Scenes.RopeRace, Scenes.ShipMap)]
sealed class RopeRacePlayer : Player
{
    const string Rope = "ship/rope_race/course#rope";

    /// <summary>How high above the climber's feet a thing on its rope makes it move.</summary>
    const float LooksAhead = 5;

    const float Below = 0.6f;
    const float OnRope = 0.9f;
    const double DreamChance = 0.05;
    const double Glance = 0.1;

    protected internal override void Act()
    {
        if (Eyes.Find<Climber>() is not { } climber || Arrow("left") is not { } left || Arrow("right") is not { } right)
            return;
        Hand.Wait(Glance);
        if (Dice.NextDouble() < DreamChance)
        {
            Hand.Wait(1);
            return;
        }

        var ropes = RopesSeen();
        var here = ropes.FindIndex(x => MathF.Abs(x - climber.Node.X) < 0.1f);
        var things = ThingsSeen();
        if (here < 0 || Nearest(things, ropes[here], climber.Node.Y) is null)
            return;
        var clearer = new[] { here - 1, here + 1 }.Where(rope => rope >= 0 && rope < ropes.Count)
            .OrderByDescending(rope => Nearest(things, ropes[rope], climber.Node.Y) ?? float.MaxValue).First();
        Hand.Tap(clearer < here ? left : right);
    }

    // An arrow button by the arrow drawn on it, while it can be pressed.
    static Button? Arrow(string way) =>
        Eyes.Find<Button>(button => Eyes.PictureOf(button.Node) == $"ui/buttons/{way}" && Eyes.CanPress(button));

    // The ropes as drawn, by their middles across the screen.
    static List<float> RopesSeen() => [.. Eyes.FindAll<SpriteRenderer>()
        .Where(picture => picture.Node.IsActive && Eyes.PictureOf(picture.Node) == Rope)
        .Select(picture => picture.Node.X).Distinct().Order()];

    // Whatever is drawn on the ropes: pictures and figures.
    static List<Vec2> ThingsSeen() => [.. Eyes.FindAll<Obstacle>()
        .Where(thing => thing.Node.IsActive && (Eyes.PicturesIn(thing.Node).Count > 0
            || thing.Node.GetAllInChildren<Rig>().Exists(figure => Eyes.PictureBoxOf(figure.Node) is { } box && Screen.Bounds.Overlaps(box))))
        .Select(thing => thing.Node.Position)];

    // How far above the feet the lowest thing on a rope is, within the climber's reach of sight.
    static float? Nearest(List<Vec2> things, float rope, float feet) => things
        .Where(at => MathF.Abs(at.X - rope) < OnRope && at.Y > feet - Below && at.Y < feet + LooksAhead)
        .Select(at => (float?)(at.Y - feet)).Min();
}
