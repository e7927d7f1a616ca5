/*
 * Turns the hand to an angle and loops the pointing clip for the chosen direction, timed by a
 * delay of the pointing length.
 */
using QRV_Tutorials;

namespace FingerTutor.Primitive;

/// <summary>The hand points at a place, and stays turned afterwards.</summary>
public sealed class Point(Vec2 point, Directions pointDirection = Directions.Right, float angle = 0)
    : TutorialPrimitiveBase<Point>(point)
{
    public Point(Node at, Directions pointDirection = Directions.Right, float angle = 0)
        : this(at.Position, pointDirection, angle)
    {
    }

    protected override bool OnGameTime => true;

    protected override void DefineAnimation()
    {
        // Set at each play, even when it is 0, which clears a turn left by an earlier gesture.
        Finger.SetEulerAngle(angle);
        Finger.SetAnimation($"Point_{pointDirection}", loop: true);
    }

    protected override Tween CreateTweens() => Timing(FingerUtils.POINT_ANIM_LENGTH);
}
