/*
 * Carries the birthday child through a run timed to the falling hat, a jump that takes it in the
 * air, and a landing. RunToHat leads to JumpToHat when the run ends, and TakeHat comes halfway
 * through the jump. PutOnHatAndIdleInSuperPose is a separate call, which EndCutSceneMission makes
 * a while after OnLandOnGround. The hat's DropDownPoint must be set before RunToHat, since run,
 * jump and landing are all measured from it.
 */
namespace Game.Stories.Childrens.Boat.SeagullAndHat;

public sealed partial class SeagullAndHatPlayer
{
    static readonly CharacterState[] JumpStates = [CharacterState.JumpStart, CharacterState.JumpFly];

    /// <summary>Its height is the height to which the feet rise in the jump.</summary>
    public required Node takeHatPointOnJump;

    public required Node hatOnWristPoint;
    public required Node hatOnHeadPoint;
    public float scaleHatOnHead = 1.7f;
    public float scaleHatInHand = 1.2f;

    public event Action? OnRunToHat;
    public event Action? OnJumpToHat;
    public event Action? OnTakeHat;
    public event Action? OnLandOnGround;
    public event Action? OnHatOnHead;
    public event Action? OnStayInSuperPose;

    public float JumpDuration => runToHatSettings.jumpToTakeHatDuration;

    /// <summary>Runs at the speed that brings the top of the jump to the very end of the hat's fall.</summary>
    public void RunToHat(Hat hat)
    {
        isAtStartPoint = false;
        character.SetMoveType(MovingType.Run).SetAnimation(CharacterState.Run);
        var takeOff = hat.DropDownPoint.X + runToHatSettings.offsetToJumpToHat.X;
        // Half the jump is spent rising, so the run gets the rest of the fall: 3 units with a 2 s
        // fall and a 1 s jump give 3 / (2 - 0.5) = 2 units a second. The fall must last longer
        // than half the jump.
        MoveSpeed = MathF.Abs(Node.X - takeOff) / (hat.DropDownDuration - JumpDuration / 2);
        // Raised only once MoveSpeed is set, because the friends who start on this event take
        // their own speed from it.
        OnRunToHat?.Invoke();
        character.MoveTo((takeOff, Node.Y), () => JumpToHat(hat));
    }

    public void PutOnHatAndIdleInSuperPose(Hat hat) => character.SetAnimation(CharacterState.PutOnHat, () =>
    {
        Attach(hat, hatOnHeadPoint, scaleHatOnHead);
        hat.Node.LocalAngle = 0;
        OnHatOnHead?.Invoke();
        SoundsController.PlaySound(SoundNames.PutOnHat);
        character.SetAnimation(CharacterState.SuperCatPose, OnStayInSuperPose);
    });

    static void Attach(Hat hat, Node point, float scale)
    {
        // The signs are read before the parent changes and put back with the new size, so a
        // mirrored hat stays mirrored: (-1, 1) at 1.25 becomes (-1.25, 1.25).
        var mirror = new Vec2(Mathx.Sign(hat.Node.LocalScale.X), Mathx.Sign(hat.Node.LocalScale.Y));
        hat.Node.SetParent(point);
        (hat.Node.LocalPosition, hat.Node.LocalScale) = (Vec2.Zero, mirror * scale);
    }

    void JumpToHat(Hat hat)
    {
        OnJumpToHat?.Invoke();
        character.SetAnimations(JumpStates);
        var drop = hat.DropDownPoint;
        // With the hat caught at -0.7 and the marker at -2.5, the feet rise to -0.7 - 1.8 = -2.5.
        // It is worked out before the tween starts, as the marker is a child of the moving node.
        var top = drop.WithY(drop.Y - MathF.Abs(takeHatPointOnJump.Y - drop.Y));
        var landing = new Vec2(drop.X + runToHatSettings.offsetToWillGroundJumpToHat.X, Node.Y);
        new Sequence()
            .Append(Node.TweenMove(top, JumpDuration / 2).SetEase(Ease.InSine))
            .AppendCallback(() => TakeHat(hat))
            .Append(Node.TweenMove(landing, JumpDuration / 2).SetEase(Ease.OutSine))
            .AppendCallback(() => character.SetAnimation(CharacterState.Joy, () => OnLandOnGround?.Invoke()));
    }

    void TakeHat(Hat hat)
    {
        character.SetAnimation(CharacterState.JumpEnd);
        OnTakeHat?.Invoke();
        hat.Take();
        SoundsController.ReleaseSounds(SoundNames.HatDropedDown);
        SoundsController.PlaySound(SoundNames.TakeHatOnJump);
        Attach(hat, hatOnWristPoint, scaleHatInHand);
    }

    /// <summary>Offsets count from the end of the hat's fall, percentages from the birthday child's speed.</summary>
    [Copied]
    public sealed class RunToHatSettings
    {
        public float jumpToTakeHatDuration = 1;
        public Vec2 offsetToJumpToHat = (-1.5, 0);
        public Vec2 offsetToWillGroundJumpToHat = (1, 0);
        /// <summary>
        /// RunToCongratsPoint negates this one, so 5 means 0.95 of the birthday child's speed,
        /// while a fast value of 50 means 1.5 times it.
        /// </summary>
        public float standardPercentRunSpeed = 5;
        public float fastPercentRunSpeed = 50;
    }
}
