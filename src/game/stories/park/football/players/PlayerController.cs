/*
 * Puts one gate, IsCanControl, in front of the child's commands; a command that arrives while it
 * is shut is dropped, not kept for later. StartPlay opens it, and the base class shuts it through
 * StopPlay before goal reactions and walks.
 */
namespace Stories.Childrens.Field.Football;

/// <summary>The birthday child, who obeys the control panel only while the ball is in play.</summary>
public sealed class PlayerController : PlayerControllerBase
{
    public bool IsCanControl { get; private set; }

    public void AllowControl() => IsCanControl = true;

    public void DisallowControl() => IsCanControl = false;

    public override void StartPlay()
    {
        base.StartPlay();
        AllowControl();
    }

    /// <summary>
    /// Leaves HorizontalAxis as it was, which is why StandStill clears the axis itself.
    /// </summary>
    public override void StopPlay() => DisallowControl();

    public void Move(int value)
    {
        if (IsCanControl)
            HorizontalAxis = value;
    }

    public override void KickBallUp()
    {
        if (IsCanControl)
            base.KickBallUp();
    }

    public override void KickBallForward()
    {
        if (IsCanControl)
            base.KickBallForward();
    }

    public override void Jump()
    {
        if (IsCanControl)
            base.Jump();
    }
}
