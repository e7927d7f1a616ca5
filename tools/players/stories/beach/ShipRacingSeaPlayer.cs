using Bunting.Game.Stories.Shared.Racing;
using Game.Scripts.Additions.StartCountdown;
using Game.Scripts.Game.Stories.Childrens.Beach.SeaShipRacing;

namespace Bunting.Tools.Players.Stories.BeachForest;

/// <summary>
/// A child at the sea race: waits for the countdown to run out, then taps its own ship, the one under the yellow arrow,
/// as fast as small hands go, and now and then stops to watch the others.
/// </summary>
[Plays(Scenes.ShipRacingSea, Scenes.MapBeach)]
sealed class ShipRacingSeaPlayer : Player
{
    const double Look = 0.25;
    const double ShortestGap = 0.2;
    const double LongestGap = 0.45;
    const double WatchChance = 0.06;
    const double WatchSeconds = 1.2;

    protected internal override void Act()
    {
        var counting = Eyes.Find<StartCountdown>() is { } countdown && countdown.countdownPanel.IsActive;
        var racing = !counting && Eyes.Find<RacingProgressbarUIView>() is { IsShown: true };
        if (!racing || Eyes.Find<Ship>(ship => Eyes.Sees(ship.arrow.Children[0])) is not { } mine || Eyes.PictureBoxOf(mine.hoverShip.Children[^1]) is not { } hull)
        {
            Hand.Wait(Look);
            return;
        }
        if (Dice.NextDouble() < WatchChance)
        {
            Hand.Wait(WatchSeconds);
            return;
        }
        Hand.Wait(ShortestGap + Dice.NextDouble() * (LongestGap - ShortestGap));
        Hand.Tap(hull.Center);
    }
}
