using Orvane.Helper;

namespace Stories.Childrens.Boat.FlagDesign.Hints;

/// <summary>What an idle child is shown: during the design no hint of its own, for the panel's, and then the winch.</summary>
public enum MissionSelected
{
    None = 0,
    One = 1,
    Two = 2,
}

/// <summary>
/// Leads an idle child on: through the design panel's tabs, cards and OK while the flag is designed, and to the winch's
/// knob while it is hoisted.
/// </summary>
public sealed class FlagHelper : IdleHint
{
    const float Angle = 45;

    public required DesignHint designHint;

    /// <summary>What the hand points at during the hoisting.</summary>
    public required Node pen;

    MissionSelected missionSelected;

    public void SelectMission(MissionSelected mode)
    {
        missionSelected = mode;
        designHint.Enabled = mode == MissionSelected.One;
        HideHint();
    }

    protected override void Awake() => designHint.Enabled = false;

    protected override void ShowHint()
    {
        if (missionSelected == MissionSelected.Two)
            FingerHelper.Show(pen, delay: 0, Angle, scale: 1);
    }
}
