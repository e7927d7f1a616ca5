using Orvane.Helper;

namespace Stories.Children.Field.Quadcopter;

/// <summary>
/// Shows a finger pressing and holding in the middle of the screen while a child in flight touches nothing. It goes when the
/// time is up, so that it does not point over the well-done panel.
/// </summary>
public sealed class FlightHint : IdleHint
{
    public required QuadcopterMission flight;

    bool showing;

    protected override void ShowHint()
    {
        if (!flight.IsFlying)
            return;
        showing = true;

        // The view moves on with the drone, and the finger with it.
        var view = Camera.Main;
        FingerHelper.ShowTapNHold(view.View.Center);
        FingerHelper.SetParent(view.Node);
    }

    protected override void HideHint()
    {
        showing = false;
        base.HideHint();
    }

    protected override void Update()
    {
        if (showing && !flight.IsFlying)
            HideHint();
    }
}
