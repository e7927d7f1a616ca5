using Stories.Childrens.Boat.FlagDesign.Hoisting;
using Stories.Childrens.Boat.FlagDesign.Missions;

namespace Bunting.Tools.Players.Stories.PartyBoat;

/// <summary>
/// Picks a card from the open tray, now and then changing its mind, then opens a tab it has not tried, until the tick comes
/// and is pressed. Once the winch stands still beside the mast, holds its knob and turns it clockwise, a lap at a time.
/// </summary>
[Plays(Scenes.FlagDesign, Scenes.ShipMap)]
sealed class FlagDesignPlayer : Player
{
    const double ChoosingPace = 0.8;
    const double SettleSeconds = 0.6;
    const int StepsALap = 24;
    const double StepSeconds = 0.04;

    readonly HashSet<Node> traysChosenFrom = [];
    readonly HashSet<Node> tabsTried = [];

    protected internal override void Act()
    {
        switch (Eyes.Mission)
        {
            case FlagDesignMission:
                Design();
                break;
            case FlagRaisingMission when Eyes.Find<WellDone>() is not { IsShown: true }:
                Turn();
                break;
        }
    }

    void Design()
    {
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

    // The crank is the picture on the handle; the knob is where its end is drawn.
    void Turn()
    {
        if (Eyes.Find<RotatorController>() is not { } winch || !Eyes.PicturesIn(winch.Node).Any() || !Eyes.CanPress(winch))
            return;
        var knob = winch.dragPos.Position;
        Hand.Wait(SettleSeconds);
        if (winch.dragPos.Position != knob || Eyes.SpotOn(winch.Node) is null)
            return;

        var middle = winch.Node.Position;
        var reach = knob - middle;
        Hand.Press(Eyes.OnScreen(knob));
        for (var step = 1; step <= StepsALap; step++)
            Hand.MoveTo(Eyes.OnScreen(middle + reach.Rotated(-360f * step / StepsALap)), StepSeconds);
        Hand.Release();
    }
}
