/*
 * Keeps the tapping hand to the span of the race by switching touchActivity on when the playing
 * mission starts and off when the end mission starts. StartHelping also hangs the finger on the
 * child's ship, so that ship has to exist by then. Between those two events ShowHint and HideHint
 * do no more than bring out the finger and put it away.
 */
using Game.Scripts.Game.Stories.Childrens.Beach.SeaShipRacing.GameSequence;
using QRV_Tutorials;

namespace Game.Scripts.Game.Stories.Childrens.Beach.SeaShipRacing;

/// <summary>While the race is on, a hand taps beside the child's ship whenever the child has stopped tapping.</summary>
public sealed class Helper : IdleHint
{
    public required SeaShipRacingInitialization initialization;
    public required PlayingSeaShipRacingMission playingSeaShipRacingMission;
    public required EndSeaShipRacing endSeaShipRacing;
    public required Finger finger;

    /// <summary>Where on the child's ship the hand taps.</summary>
    public Vec2 handOnShip;

    protected override void OnEnable()
    {
        base.OnEnable();
        touchActivity.Enabled = false;
        playingSeaShipRacingMission.OnMissionStart += StartHelping;
        endSeaShipRacing.OnMissionStart += EndHelping;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Disabling before the race starts leaves StartHelping still subscribed, and EndHelping
        // drops it.
        EndHelping();
        endSeaShipRacing.OnMissionStart -= EndHelping;
    }

    void StartHelping()
    {
        playingSeaShipRacingMission.OnMissionStart -= StartHelping;
        touchActivity.Enabled = true;
        // Parent first, since handOnShip is measured from the ship.
        finger.SetParent(initialization.BirthdayShip.Node);
        finger.Node.LocalPosition = handOnShip;
        finger.Hide();
    }

    protected override void ShowHint()
    {
        if (!touchActivity.Enabled)
            return;
        finger.Show();
        finger.SetAnimation(FingerAnimations.Tap, loop: true);
    }

    protected override void HideHint() => finger.Hide();

    void EndHelping()
    {
        playingSeaShipRacingMission.OnMissionStart -= StartHelping;
        touchActivity.Enabled = false;
        finger.Hide();
    }
}
