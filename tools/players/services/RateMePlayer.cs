using RateMePlugin;

namespace Bunting.Tools.Players.Services;

/// <summary>
/// Answers the request for a rating as a grown-up would: closes it, or gives a few stars and sends them, or gives many and
/// waits for the store. It counts the stars as it sees them, from left to right.
/// </summary>
[Plays(Scenes.RateMeScene, Scenes.MainMenu, Detour = true)]
sealed class RateMePlayer : Player
{
    bool starred;

    protected internal override void Act()
    {
        Hand.Wait(1.5);
        var stars = Eyes.FindAll<StarScript>().Select(star => star.Node).OrderBy(star => Eyes.MiddleOf(star).X).ToList();
        var close = Eyes.Find<CloseButton>();
        var rate = Eyes.Find<RateButtonScript>()?.btn;
        if (starred && rate != null && Eyes.CanPress(rate))
        {
            Hand.Tap(rate);
            return;
        }

        switch (Dice.Next(3))
        {
            case 0 when close != null:
                Hand.Tap(close);
                break;
            case 1 when stars.Count > 0:
                starred = Hand.Tap(stars[Dice.Next((stars.Count + 1) / 2)]);
                break;
            default:
                if (stars.Count > 0)
                    starred = Hand.Tap(stars[^1]);
                break;
        }
    }
}
