using Stories.Childrens.Field.ConnectPoints.Burnout;
using Stories.Childrens.Field.ConnectPoints.Mission;

namespace Bunting.Tools.Players.Stories.BeachForest;

/// <summary>
/// Sometimes picks a board by the tab with a board on it, picks a picture by the tab with a star, then joins the stars,
/// always the one that swells, tapping it or now and then sliding a held finger on to the next.
/// </summary>
[Plays(Scenes.ConnectPoints, Scenes.MapForest)]
sealed class ConnectPointsPlayer : Player
{
    const string Board = "board_";
    const double ChoosingPace = 1;

    bool? wantsABoard;
    bool hasAPicture;

    protected internal override void Act()
    {
        switch (Eyes.Mission)
        {
            case SelectFigureMission:
                Hand.Wait(ChoosingPace);
                Choose();
                break;
            case ConnectPointsMission:
                Join();
                break;
        }
    }

    void Choose()
    {
        wantsABoard ??= Dice.Next(2) == 0;
        if (hasAPicture && wantsABoard == false && Swelling() is { } first)
        {
            Hand.Tap(first);
            return;
        }
        var wantsBoards = wantsABoard == true;
        var cards = Eyes.FindAll<DesignCard>().FindAll(card => Eyes.CanPress(card) && ShowsBoard(card.Node) == wantsBoards);
        if (cards.Count > 0 && Hand.Tap(Pick(cards)))
        {
            if (wantsBoards)
                wantsABoard = false;
            else
                hasAPicture = Hand.WaitUntil(() => Swelling() != null, 3);
            return;
        }
        Hand.Tap(Eyes.Find<DesignPanel>()?.tabs
            .Select(tab => tab.button)
            .FirstOrDefault(button => button != null && Eyes.CanPress(button) && ShowsBoard(button.Node) == wantsBoards));
    }

    void Join()
    {
        if (!Hand.WaitUntil(() => Swelling() != null, 1) || Swelling() is not { } star)
            return;
        if (Dice.Next(3) > 0)
        {
            Hand.Wait(0.2 + Dice.NextDouble() * 0.5);
            Hand.Tap(star);
            return;
        }

        // A held finger slides from the star on to the next one as soon as it swells.
        if (!Hand.Press(star))
            return;
        if (Hand.WaitUntil(() => Swelling() is { } next && next != star, 3) && Swelling() is { } next)
            Hand.MoveTo(Eyes.MiddleOf(next.Node), 0.4);
        Hand.Release();
    }

    /// <summary>The star drawn larger than the rest: the one to join.</summary>
    static Star? Swelling() => Eyes.FindAll<Star>().Find(star => Eyes.Sees(star.Node) && star.Node.LocalScale.X > 1.05f);

    static bool ShowsBoard(Node card) => Eyes.PicturesIn(card).Any(picture => picture.Contains(Board));
}
