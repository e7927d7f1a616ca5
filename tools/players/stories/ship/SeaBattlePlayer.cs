using Game.Scripts.Game.Stories.Childrens.Boat.SeaBattle;

namespace Bunting.Tools.Players.Stories.PartyBoat;

/// <summary>
/// Watches the water and taps a ship that flies the skull once it has seen it afloat for a moment, as a small child does;
/// the other boats are left alone.
/// </summary>
[Plays(Scenes.SeaBattle, Scenes.ShipMap)]
sealed class SeaBattlePlayer : Player
{
    const double Look = 0.25;

    /// <summary>How long a ship is seen afloat before the child's finger gets there.</summary>
    const double ReactionSeconds = 0.75;

    /// <summary>What a child takes for a pirate: the picture of a ship that flies the skull.</summary>
    const string Pirate = "/pirate_";

    readonly Dictionary<ShipController, (string Picture, double Seen)> watched = [];

    protected internal override void Act()
    {
        Hand.Wait(Look);
        foreach (var slot in Eyes.FindAll<ShipController>())
        {
            if (Eyes.PictureOf(slot.ship.Node) is not { } picture || !Eyes.CanPress(slot))
            {
                watched.Remove(slot);
                continue;
            }
            var seen = watched.TryGetValue(slot, out var before) && before.Picture == picture ? before.Seen + Look : 0;
            watched[slot] = (picture, seen);
            if (picture.Contains(Pirate, StringComparison.Ordinal) && seen >= ReactionSeconds)
            {
                Hand.Tap(slot);
                watched.Remove(slot);
                return;
            }
        }
    }
}
