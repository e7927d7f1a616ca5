using Orvane.Helper;

namespace Game.Stories.CookingCake;

/// <summary>While it is active, points at one of a panel's cards whenever the child has been idle.</summary>
public sealed class TutorPanel : Component
{
    public required TouchActivity touchActivity;

    bool isActive;

    public ICakePanel? Panel { get; set; }

    public void Activate() => isActive = true;

    public void Disable() => isActive = false;

    protected override void OnEnable()
    {
        touchActivity.OnNonActivity += NonActive;
        touchActivity.OnActivityRegistered += FingerHelper.Hide;
    }

    protected override void OnDisable()
    {
        touchActivity.OnNonActivity -= NonActive;
        touchActivity.OnActivityRegistered -= FingerHelper.Hide;
    }

    void NonActive()
    {
        if (isActive)
            FingerHelper.Show(Panel?.RandomItemView);
    }
}
