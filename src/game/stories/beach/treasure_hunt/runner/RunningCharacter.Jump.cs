using Additions.Extensions;

namespace Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt;

public sealed partial class RunningCharacter
{
    const float JumpLength = 4;
    const float JumpAngle = 48;
    const int TakeOffMilliseconds = 50;

    /// <summary>Until the feet have left the ground, the height that counts as landed lies this far below it.</summary>
    const float TakeOffAllowance = 1;

    /// <summary>The lanes lie below zero, so this share of a lane's height is a little above it.</summary>
    const float LandingPoseShare = 0.8f;

    Freeze runningFreeze;
    float currentPosY;
    bool canJump = true;
    bool crouching;
    bool jumpEnd;

    /// <summary>From the press of the button to the landing.</summary>
    public bool Jumpings { get; private set; }

    public void LockJump() => canJump = false;

    public void UnLockJump() => canJump = true;

    public void Jumping()
    {
        if (!canJump || Jumpings)
            return;
        ControlLock(false);
        Stay();
        (Jumpings, crouching, currentPosY) = (true, true, Node.Y - TakeOffAllowance);
        characherAnimation.Jump(TakeOff);
    }

    async void TakeOff()
    {
        // A crouch that a collision cut short reports its end together with the next one.
        if (!crouching)
            return;
        crouching = false;
        rb.Freeze &= ~Freeze.Y;
        rb.JumpTo((MathF.Round(Node.X + JumpLength), Node.Y), JumpAngle);
        await Clock.Delay(TakeOffMilliseconds);
        jumpEnd = true;
        currentPosY += TakeOffAllowance;
    }

    void CheckLanding()
    {
        if (Node.Y <= currentPosY)
        {
            EndJumping();
        }
        else if (jumpEnd && rb.Velocity.Y < 0 && Node.Y <= currentPosY * LandingPoseShare)
        {
            jumpEnd = false;
            characherAnimation.JumpEnd();
        }
    }

    void EndJumping()
    {
        (rb.Velocity, rb.Freeze) = (Vec2.Zero, runningFreeze);
        if (!obstacle)
        {
            RestorationMovement();
            EffectiveValuePosY();
        }
        Jumpings = crouching = false;
    }
}
