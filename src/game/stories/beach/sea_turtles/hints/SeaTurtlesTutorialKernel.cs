using Orvane.Helper;

namespace Game.Stories.Childrens.Beach.SeaTurtles.Tutorial;

/// <summary>Takes the pointing hand away as soon as the child touches the screen anywhere; idleness brings nothing back.</summary>
public sealed class SeaTurtlesTutorialKernel
{
    public SeaTurtlesTutorialKernel(TouchActivity touchActivity)
    {
        touchActivity.OnActivityRegistered += FingerHelper.Hide;
        touchActivity.OnNonActivity += Idle;
    }

    static void Idle()
    {
    }
}
