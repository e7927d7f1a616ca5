using Stories.Childrens.Forest.Postcard;

namespace Bunting.Tools.Players.Stories.BeachForest;

/// <summary>
/// Picks a card from the open tray, now and then changing its mind once, then opens a tab it has not tried, until the tick
/// comes; then presses it and waits for the well-done panel.
/// </summary>
[Plays(Scenes.Postcard, Scenes.MapForest)]
sealed class PostcardPlayer : Player
{
    const double ChoosingPace = 0.8;

    readonly HashSet<Node> traysChosenFrom = [];
    readonly HashSet<Node> tabsTried = [];

    protected internal override void Act()
    {
        if (Eyes.Mission is not PostcardMission)
            return;
        Hand.Wait(ChoosingPace);
        if (Eyes.Find<RetractableButton>(button => button.IsShown && Eyes.CanPress(button)) is { } ok)
        {
            Hand.Tap(ok);
            return;
        }
        var cards = Eyes.FindAll<DesignCard>().FindAll(Eyes.CanPress);
        if (cards.Count > 0 && cards[0].Node.Parent is { } tray && (!traysChosenFrom.Contains(tray) || Dice.Next(6) == 0))
        {
            if (Hand.Tap(Pick(cards)))
                traysChosenFrom.Add(tray);
            return;
        }
        var tabs = Eyes.Find<DesignPanel>()?.tabs.Select(tab => tab.button)
            .Where(button => button != null && Eyes.CanPress(button) && !tabsTried.Contains(button.Node)).ToList() ?? [];
        if (tabs.Count == 0)
            tabsTried.Clear();
        else if (Pick(tabs) is { } next && Hand.Tap(next))
            tabsTried.Add(next.Node);
    }
}
