namespace QRV_Tutorials;

/// <summary>The hand twists about a point.</summary>
public sealed class Twist(Vec2 point, RotationType rotation) : TutorialPrimitiveBase<Twist>(point)
{
    public Twist(Node at, RotationType rotation)
        : this(at.Position, rotation)
    {
    }

    /// <summary>Puts the hand under a node when the gesture starts, and keeps it on that node.</summary>
    public override Twist SetParent(Node parent) => base.SetParent(parent).OnStart(() => Finger.SetParent(parent.OrNull()));

    protected override void DefineAnimation() => Finger.SetAnimation(
        rotation == RotationType.ClockWise ? FingerAnimations.Twist_ClockWise : FingerAnimations.Twist_AntiClockWise, loop: true);

    protected override Tween CreateTweens() => Timing(FingerUtils.TWIST_ANIM_LENGTH);
}
