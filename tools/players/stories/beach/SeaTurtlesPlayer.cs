using Game.Stories.Childrens.Beach.SeaTurtles.Seagulls;

namespace Bunting.Tools.Players.Stories.BeachForest;

/// <summary>
/// Watches the sky over the sand, and taps a gull that is coming down at the turtles once it has seen it for a moment,
/// as a small child does; a gull on its way up and off is left alone.
/// </summary>
[Plays(Scenes.SeaTurtles, Scenes.MapBeach)]
sealed class SeaTurtlesPlayer : Player
{
    const double Look = 0.25;

    /// <summary>How long a gull is seen coming down before the child's finger gets there.</summary>
    const double ReactionSeconds = 0.8;

    readonly Dictionary<Seagull, (Vec2 At, double Seen)> watched = [];

    protected internal override void Act()
    {
        Hand.Wait(Look);
        foreach (var gull in Eyes.FindAll<Seagull>().Where(gull => gull.Node.IsActive && Eyes.CanPress(gull)).ToList())
        {
            var at = gull.Node.Position;
            var seen = watched.TryGetValue(gull, out var before) ? before : (At: at, Seen: 0d);
            var swooping = at.Y <= seen.At.Y;
            watched[gull] = (at, swooping ? seen.Seen + Look : 0);
            if (swooping && seen.Seen + Look >= ReactionSeconds)
            {
                Hand.Tap(gull);
                watched.Remove(gull);
                return;
            }
        }
    }
}
