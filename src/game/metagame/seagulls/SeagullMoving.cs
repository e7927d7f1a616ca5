/*
 * Moves a seagull's node along its flights and keeps its animation and facing in step. Each flight
 * begins with SetOff, which kills the tween under way, sets the Fly state and turns the bird
 * towards its goal; the tween is then kept in the flight field for the next call to kill. Straight
 * and arced flights end in the Idle state, whereas a swoop ends still flying. Target positions are
 * read once at the start, so a point that moves later is not followed.
 */
using Game.Scripts.Game.Stories.Childrens.Boat.SeagullAndHat;

namespace Game.Stories.Childrens.Boat.SeagullAndHat.Seagulls;

/// <summary>A seagull's flights: straight, in an arc, or swooping. A new one replaces the one under way.</summary>
public sealed class SeagullMoving : Component
{
    const float ArcHeight = 1;

    /// <summary>
    /// How far the arc's first and last bends lie from its ends: a quarter unit sideways and half a
    /// unit up.
    /// </summary>
    static readonly Vec2 TakeOff = (0.25, 0.5);

    public required SeagullAnimator seagullAnimator;

    /// <summary>Along an arc, in units a second.</summary>
    public float speedMovingPointToPoint = 1;

    Tween? flight;

    public LookingDirection CurrentLookingDirection { get; private set; }

    public void MoveTo(Node point, float duration, Action? onCompleteCallback = null)
    {
        SetOff(point);
        flight = Node.TweenMove(point.Position, duration).SetEase(Ease.Linear).OnComplete(() =>
        {
            // Runs before the Idle state is set, so the callback still finds the animator in its
            // flying state.
            onCompleteCallback?.Invoke();
            seagullAnimator.SetState(SeagullState.Idle);
            FlipDirection(LookingDirection.Left);
        });
    }

    /// <summary>Rises a little, arcs above the higher end and drops onto the point.</summary>
    public void PointToPointMovement(Node point, Action? completeCallback = null)
    {
        SetOff(point);
        var (from, to) = (Node.Position, point.Position);
        // Leans towards the goal, so the bird leaves forwards and comes in from the side it
        // started on.
        var lean = to.X < from.X ? -TakeOff.X : TakeOff.X;
        // From (0, 0) to (4, 2) the points are (0.25, 0.5), (2, 3), (3.75, 2.5) and (4, 2).
        Vec2[] path =
        [
            from + (lean, TakeOff.Y),
            ((from.X + to.X) / 2, MathF.Max(from.Y, to.Y) + ArcHeight),
            to + (-lean, TakeOff.Y),
            to,
        ];
        // Length over speed gives the seconds, so the speed must be above zero.
        var duration = CalculatePathDistance(path) / speedMovingPointToPoint;
        seagullAnimator.SetFlyAnimationSpeed(duration);
        flight = Node.TweenPath(path, duration, PathType.CatmullRom).OnComplete(() =>
        {
            completeCallback?.Invoke();
            seagullAnimator.SetState(SeagullState.Idle);
        });
    }

    /// <summary>Swoops down to the right until its beak is at a thing, and rises from there to the end point.</summary>
    public void MoveToAndTakeObject(Node endPoint, Node canTakeObjectPoint, float duration, Action? onTakeObjectPoint)
    {
        SetOff(endPoint);
        var (start, thing, end) = (Node.Position, canTakeObjectPoint.Position, endPoint.Position);
        // The dive ends one unit left of and below the thing; the climb's path then starts at the
        // thing itself.
        var approach = thing - Vec2.One;
        // The signs are forced to right and down, so the path suits a bird that starts above and
        // to the left of the approach point.
        var dive = new Vec2(MathF.Abs(start.X - approach.X), -MathF.Abs(start.Y - approach.Y));
        var climb = MathF.Abs(start.Y - end.Y);
        // From (0, 6), with the thing at (5, 1) and the end at (10, 5), the dive is (4, -6) and
        // the climb 1: down through (1, 5.875), (2, 3) and (3, 1.5) to (4, 0), then up by (7.5,
        // 1.25).
        Vec2[] down = [start, start + (dive.X / 4, -climb / 8), start + dive / 2, start + dive * 0.75f, approach];
        Vec2[] up = [thing, thing + (MathF.Abs(thing.X - end.X) / 2, climb / 4), end];
        flight = new Sequence()
            .Append(Leg(down))
            .AppendCallback(() => onTakeObjectPoint?.Invoke())
            .Append(Leg(up))
            .AppendCallback(() => FlipDirection(LookingDirection.Left))
            .SetTarget(Node);

        Tween Leg(Vec2[] path) => Node.TweenPath(path, duration / 2, PathType.CatmullRom).SetEase(Ease.Linear);
    }

    public void FlipDirection() =>
        FlipDirection(CurrentLookingDirection == LookingDirection.Left ? LookingDirection.Right : LookingDirection.Left);

    public void FlipDirection(LookingDirection direction) =>
        (CurrentLookingDirection, Node.TurnY) = (direction, (float)direction);

    /// <summary>
    /// Adds the straight distances between neighbouring points, not the length of the curve drawn
    /// through them.
    /// </summary>
    static float CalculatePathDistance(Vec2[] path) => path.Zip(path.Skip(1), Vec2.Distance).Sum();

    void SetOff(Node towards)
    {
        flight?.Kill();
        seagullAnimator.SetState(SeagullState.Fly);
        // A goal straight above or below counts as being to the right.
        FlipDirection(towards.X < Node.X ? LookingDirection.Left : LookingDirection.Right);
    }
}
