/*
 * Loops a circling clip on the hand while a plain delay of the clip's length times each loop.
 */
namespace QRV_Tutorials;

/// <summary>The hand circles a point.</summary>
public sealed class Circle(Vec2 point, RotationType direction = RotationType.ClockWise) : TutorialPrimitiveBase<Circle>(point)
{
    public Circle(Node at, RotationType direction = RotationType.ClockWise)
        : this(at.Position, direction)
    {
    }

    protected override bool OnGameTime => true;
    protected override bool CanFollow => false;

    /// <summary>
    /// The enum name is part of the clip name, so ClockWise asks for Circle_ClockWise.
    /// </summary>
    protected override void DefineAnimation() => Finger.SetAnimation($"Circle_{direction}", loop: true);

    protected override Tween CreateTweens() => Timing(FingerUtils.CIRCLE_ANIM_LENGTH);
}
