/*
 * Ties the tapping hand to the candle mission: while the mission runs, idleness shows the hand and
 * a touch hides it. Enabling and disabling the component only attaches and detaches the two
 * mission handlers, and these in turn attach and detach the hand.
 */
using QRV_Tutorials;

namespace Bunting.Game.Stories.PartyBoat.Party;

/// <summary>Shows a tapping hand whenever the child is idle with candles to blow out.</summary>
sealed class CongratsCakeHelper : Component
{
    public required BlowOutCandlesMission blowOutCandlesMission;
    public required Finger finger;
    public required TouchActivity touchActivity;

    protected override void OnEnable()
    {
        blowOutCandlesMission.OnMissionStart += Watch;
        blowOutCandlesMission.OnMissionEnd += Retire;
    }

    protected override void OnDisable()
    {
        blowOutCandlesMission.OnMissionStart -= Watch;
        blowOutCandlesMission.OnMissionEnd -= Retire;
    }

    void Watch()
    {
        touchActivity.OnNonActivity += finger.Show;
        touchActivity.OnActivityRegistered += finger.Hide;
    }

    void Retire(MissionBase ended)
    {
        touchActivity.OnNonActivity -= finger.Show;
        touchActivity.OnActivityRegistered -= finger.Hide;
        // The mission can end while the hand is showing, and with the handlers gone no later touch
        // would hide it.
        finger.Hide();
    }
}
