using Orvane.Helper;

namespace Stories.Childrens.Field.CarRacing;

/// <summary>Taps the forward pedal for a child who has done nothing for a while, until the race's panel comes.</summary>
public sealed class Helper : Component
{
    const float HintAngle = 45;

    public required Node fingerPosition;

    TouchActivity touchActivity = null!;

    public void ShowHelper() => FingerHelper.Show(fingerPosition.Position, 0, HintAngle, 1);

    public void HideHelper() => FingerHelper.Hide();

    protected override void Awake()
    {
        touchActivity = Node.Require<TouchActivity>();
        FingerHelper.Hide();
    }

    protected override void OnEnable()
    {
        touchActivity.OnNonActivity += ShowHelper;
        touchActivity.OnActivityRegistered += HideHelper;
        WellDone.OnShowWellDone += StopHelping;
    }

    protected override void OnDisable()
    {
        touchActivity.OnNonActivity -= ShowHelper;
        touchActivity.OnActivityRegistered -= HideHelper;
        WellDone.OnShowWellDone -= StopHelping;
    }

    void StopHelping()
    {
        HideHelper();
        Enabled = false;
    }
}
