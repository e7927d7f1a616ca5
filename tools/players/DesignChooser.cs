namespace Bunting.Tools.Players;

/// <summary>
/// How a child works a design panel: picks a card from the open tray, now and then changing its mind once, then opens a
/// tab it has not tried, until the tick comes; then presses it.
/// </summary>
sealed class DesignChooser
{
    const double ChoosingPace = 0.8;

    readonly HashSet<Node> traysChosenFrom = [];
    readonly HashSet<Node> tabsTried = [];

    /// <summary>Does the next of these things, after a moment's thought.</summary>
    public void Choose(Hand hand, Random dice)
    {
        hand.Wait(ChoosingPace);
        if (Eyes.Find<RetractableButton>(button => button.IsShown && Eyes.CanPress(button)) is { } ok)
        {
            hand.Tap(ok);
            return;
        }
        var cards = Eyes.FindAll<DesignCard>().FindAll(Eyes.CanPress);
        if (cards.Count > 0 && cards[0].Node.Parent is { } tray && (!traysChosenFrom.Contains(tray) || dice.Next(6) == 0))
        {
            if (hand.Tap(Pick(cards)))
                traysChosenFrom.Add(tray);
            return;
        }
        var tabs = Eyes.Find<DesignPanel>()?.tabs.Select(tab => tab.button)
            .Where(button => button != null && Eyes.CanPress(button) && !tabsTried.Contains(button.Node)).ToList() ?? [];
        if (tabs.Count == 0)
            tabsTried.Clear();
        else if (Pick(tabs) is { } next && hand.Tap(next))
            tabsTried.Add(next.Node);

        T Pick<T>(List<T> choices) => choices[dice.Next(choices.Count)];
    }
}
