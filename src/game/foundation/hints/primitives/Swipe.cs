/*
 * Works in two modes, told apart by whether an end point is set. Without one, the clip itself
 * makes the swipe in place and a delay times it; with one, a stationary clip plays while a tween
 * carries the hand to the end.
 */
namespace QRV_Tutorials;

/// <summary>The hand swipes across a point, or from one point to another.</summary>
public sealed class Swipe : TutorialPrimitiveBase<Swipe>
{
    readonly string animation;
    readonly float angle;
    readonly Vec2? end;

    public Swipe(Vec2 point, Directions swipeDirection, float angle = 0)
        : base(point) => (animation, this.angle) = ($"Swipe_{swipeDirection}", angle);

    public Swipe(Node at, Directions swipeDirection, float angle = 0)
        : this(at.Position, swipeDirection, angle)
    {
    }

    public Swipe(Vec2 start, Vec2 end)
        : base(start) => (animation, this.end) = ($"Swipe_{MainDirection(end - start)}_Stationary", end);

    public Swipe(Node start, Node end)
        : this(start.Position, end.Position)
    {
    }

    /// <summary>
    /// A travelling swipe cannot follow a node, because the position copied at each update would
    /// undo the tween's movement.
    /// </summary>
    protected override bool CanFollow => end is null;
    protected override bool OnGameTime => end is null;

    public override void Kill()
    {
        // The hand may not be set yet. Play also comes through here, and DefineAnimation then
        // turns the hand again.
        if (Finger != null)
            Finger.SetEulerAngle(0);
        base.Kill();
    }

    public override void Pause()
    {
        Running?.Pause();
        base.Pause();
    }

    protected override void DefineAnimation()
    {
        Finger.SetEulerAngle(angle);
        Finger.SetAnimation(animation, loop: true);
    }

    protected override Tween CreateTweens() =>
        end is { } to ? Paced(Finger.Node.TweenMove(to, FingerUtils.SWIPE_ANIM_LEENGTH)) : Timing(FingerUtils.SWIPE_ANIM_LEENGTH);

    /// <summary>
    /// The longer axis wins and a tie goes to the horizontal: (3, -5) gives Down, (-4, 4) gives
    /// Left, and no movement at all gives Right.
    /// </summary>
    static Directions MainDirection(Vec2 way) => MathF.Abs(way.Y) > MathF.Abs(way.X)
        ? way.Y < 0 ? Directions.Down : Directions.Up
        : way.X < 0 ? Directions.Left : Directions.Right;
}
