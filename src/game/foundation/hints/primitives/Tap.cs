/*
 * Loops one of two tap clips at a fixed point, the scaling one on request. Both are timed by the
 * length of the plain Tap clip.
 */
namespace QRV_Tutorials;

/// <summary>The hand taps a point.</summary>
public sealed class Tap(Vec2 point, bool scaleWhileTap = false) : TutorialPrimitiveBase<Tap>(point)
{
    public Tap(Node at, bool scaleWhileTap = false)
        : this(at.Position, scaleWhileTap)
    {
    }

    protected override bool OnGameTime => true;

    protected override void DefineAnimation() =>
        Finger.SetAnimation(scaleWhileTap ? FingerAnimations.Tap_Scaling : FingerAnimations.Tap, loop: true);

    protected override Tween CreateTweens() => Timing(FingerUtils.TAP_ANIM_LENGTH);
}
