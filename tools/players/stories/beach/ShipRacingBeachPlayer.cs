using Bunting.Game.Stories.Shared.Racing;
using Game.Scripts.Additions.StartCountdown;

namespace Bunting.Tools.Players.Stories.BeachForest;

/// <summary>
/// A child racing its land-yacht: once the count has gone and the bar with the faces has come down, it taps the sand
/// ahead of the yacht under the arrow, as fast as small hands go, now and then stopping to watch.
/// </summary>
[Plays(Scenes.ShipRacingBeach, Scenes.MapBeach)]
sealed class ShipRacingBeachPlayer : Player
{
    const double ShortestGap = 0;
    const double LongestGap = 0.1;
    const double WatchChance = 0.05;
    const double WatchSeconds = 1;
    const string Arrow = "beach/ship_racing/finish#arrow";
    static readonly Vec2 AheadOfTheYacht = (220, 5);

    protected internal override void Act()
    {
        if (Eyes.Find<StartCountdown>() is { } countdown && Eyes.PicturesIn(countdown.countdownPanel).Count > 0)
            return;
        if (Eyes.Find<RacingProgressbarUIView>() is not { } bar || Eyes.PicturesIn(bar.Node).Count == 0
            || Eyes.Find<SpriteRenderer>(sprite => Eyes.PictureOf(sprite.Node) == Arrow) is not { } arrow)
        {
            return;
        }
        if (Dice.NextDouble() < WatchChance)
        {
            Hand.Wait(WatchSeconds);
            return;
        }
        Hand.Wait(ShortestGap + Dice.NextDouble() * (LongestGap - ShortestGap));
        Hand.Tap(Eyes.OnScreen(arrow.Node.Position) + AheadOfTheYacht);
    }
}
