/*
 * Loops the double tap clip at a fixed point, while a delay of that clip's length times each loop
 * and drives the callbacks.
 */
namespace QRV_Tutorials;

/// <summary>The hand taps a point twice.</summary>
public sealed class DoubleTap(Vec2 point) : TutorialPrimitiveBase<DoubleTap>(point)
{
    public DoubleTap(Node at)
        : this(at.Position)
    {
    }

    protected override bool OnGameTime => true;

    protected override void DefineAnimation() => Finger.SetAnimation(FingerAnimations.Double_Tap, loop: true);

    protected override Tween CreateTweens() => Timing(FingerUtils.DOUBLE_TAP_ANIM_LENGTH);
}
