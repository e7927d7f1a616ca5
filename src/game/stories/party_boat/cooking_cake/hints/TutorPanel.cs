using Orvane.Helper;

namespace Game.Stories.CookingCake;

/// <summary>While it is active, points at one of a panel's cards whenever the child has been idle.</summary>
public sealed class TutorPanel : IdleHint
{
    bool isActive;

    public ICakePanel? Panel { get; set; }

    public void Activate() => isActive = true;

    public void Disable() => isActive = false;

    protected override void ShowHint() => NonActive();

    void NonActive()
    {
        if (isActive)
            FingerHelper.Show(Panel?.RandomItemView);
    }
}
