using Orvane.Helper;

namespace Stories.Childrens.Field.CarRacing;

/// <summary>Taps the forward pedal for a child who has done nothing for a while, until the race's panel comes.</summary>
public sealed class Helper : IdleHint
{
    const float HintAngle = 45;

    public required Node fingerPosition;

    /// <summary>The hand rides on the pedal, which moves through the world with the camera.</summary>
    protected override void ShowHint() => FingerHelper.Show(fingerPosition.Position, 0, HintAngle, 1, parent: fingerPosition);

    protected override void Awake() => FingerHelper.Hide();

    // A child who drives with the keys is not idle either.
    protected override void Update()
    {
        if (Keyboard.Held(Key.D) || Keyboard.Held(Key.A))
            touchActivity.RegisterActivity();
    }
}
