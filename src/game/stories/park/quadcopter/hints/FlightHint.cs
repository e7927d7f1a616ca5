using Orvane.Helper;

namespace Stories.Children.Field.Quadcopter;

/// <summary>Shows a finger pressing and holding in the middle of the screen while a child in flight touches nothing.</summary>
public sealed class FlightHint : IdleHint
{
    public required QuadcopterMission flight;

    protected override void ShowHint()
    {
        if (!flight.IsFlying)
            return;

        // The view moves on with the drone, and the finger with it.
        var view = Camera.Main;
        FingerHelper.ShowTapNHold(view.View.Center);
        FingerHelper.SetParent(view.Node);
    }
}
