using Orvane.Helper;

namespace Stories.Childrens.Field.CarRacing;

/// <summary>Taps the forward pedal for a child who has done nothing for a while, until the race's panel comes.</summary>
public sealed class Helper : Component
{
    const float HintAngle = 45;

    public required Node fingerPosition;

    TouchActivity touchActivity = null!;

    /// <summary>The hand rides on the pedal, which moves through the world with the camera.</summary>
    public void ShowHelper() => FingerHelper.Show(fingerPosition.Position, 0, HintAngle, 1, parent: fingerPosition);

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

    // A child who drives with the keys is not idle either.
    protected override void Update()
    {
        if (Keyboard.Held(Key.D) || Keyboard.Held(Key.A))
            touchActivity.RegisterActivity();
    }

    void StopHelping()
    {
        HideHelper();
        Enabled = false;
    }
}
