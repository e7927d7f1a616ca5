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
    const double SettleSeconds = 0.6;
    const int StepsALap = 24;
    const double StepSeconds = 0.04;

    readonly DesignChooser chooser = new();

    protected internal override void Act()
    {
        switch (Eyes.Mission)
        {
            case FlagDesignMission:
                chooser.Choose(Hand, Dice);
                break;
            case FlagRaisingMission when Eyes.Find<WellDone>() is not { IsShown: true }:
                Turn();
                break;
        }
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
