using Orvane.Helper;

namespace Game.Scripts.Game.Stories.Childrens.Beach.Racing.Tutorial;

/// <summary>
/// A tapping hand over the child's own yacht while the child sits idle in the race. Idle time counts only once the race
/// is on, so the hand never shows over the start.
/// </summary>
public sealed class RaceTutorialKernel : IdleHint
{
    const float HandAngle = 30;
    static readonly Vec2 OverTheSeat = (0.2, 1.6);

    public Func<Node?> playerVehicle = () => null;

    public void EnableTutorial() => Enabled = true;

    public void DisableTutorial() => Stop();

    public void ShowFinger()
    {
        if (playerVehicle() is { } vehicle)
            FingerHelper.Show(vehicle.Position + OverTheSeat, 0, HandAngle, 1);
    }

    protected override void ShowHint() => ShowFinger();
}
