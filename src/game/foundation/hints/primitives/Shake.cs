/*
 * Loops the shake clip at a fixed point, while a delay of that clip's length times each loop and
 * drives the callbacks.
 */
using QRV_Tutorials;

namespace Orvane;

/// <summary>The hand shakes what is at a point.</summary>
public sealed class Shake(Vec2 point) : TutorialPrimitiveBase<Shake>(point)
{
    public Shake(Node at)
        : this(at.Position)
    {
    }

    protected override bool OnGameTime => true;

    protected override void DefineAnimation() => Finger.SetAnimation(FingerAnimations.Shake, loop: true);

    protected override Tween CreateTweens() => Timing(FingerUtils.SHAKE_ANIM_LENGTH);
}
