/*
 * Loops the wipe clip at a fixed point, timed by its length, and can run on unscaled time if told
 * to.
 */
namespace QRV_Tutorials;

/// <summary>The flat hand wipes over a point.</summary>
public sealed class Wipe(Vec2 point) : TutorialPrimitiveBase<Wipe>(point)
{
    public Wipe(Node at)
        : this(at.Position)
    {
    }

    protected override void DefineAnimation() => Finger.SetAnimation(FingerAnimations.Wipe, loop: true);

    protected override Tween CreateTweens() => Timing(FingerUtils.WIPE_ANIM_LENGTH);
}
