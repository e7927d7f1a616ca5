using Stories.Childrens.Forest.BagRace.UI;

namespace Bunting.Tools.Players.Stories.BeachForest;

/// <summary>
/// A child at the big hop button: taps it as fast as small hands go, once it lights up after the countdown, and now and
/// then stops to watch.
/// </summary>
[Plays(Scenes.BagRacing, Scenes.MapForest)]
sealed class BagRacingPlayer : Player
{
    const double ShortestGap = 0.2;
    const double LongestGap = 0.45;
    const double WatchChance = 0.08;
    const double WatchSeconds = 1.2;

    protected internal override void Act()
    {
        if (Eyes.Find<JumpForceButton>() is not { } jump || !Eyes.CanPress(jump.button))
            return;
        if (Dice.NextDouble() < WatchChance)
        {
            Hand.Wait(WatchSeconds);
            return;
        }
        Hand.Wait(ShortestGap + Dice.NextDouble() * (LongestGap - ShortestGap));
        Hand.Tap(jump.button);
    }
}
