/*
 * Holds the hand in its pressed idle clip while a tween moves its node along the path. The first
 * point is also where the hand is placed at each play, so an empty list throws in the constructor.
 */
namespace QRV_Tutorials;

/// <summary>The pressed hand moves along a path.</summary>
public sealed class Drag(IReadOnlyList<Vec2> points, float duration, PathType type = PathType.Linear)
    : TutorialPrimitiveBase<Drag>(points[0])
{
    /// <summary>
    /// A copy, so later changes to the caller's list do not bend the path.
    /// </summary>
    readonly Vec2[] path = [.. points];

    public Drag(Vec2 start, Vec2 end, float duration, PathType type = PathType.Linear)
        : this([start, end], duration, type)
    {
    }

    public Drag(Node start, Node end, float duration, PathType type = PathType.Linear)
        : this(start.Position, end.Position, duration, type)
    {
    }

    public Drag(IEnumerable<Node> points, float duration, PathType type = PathType.Linear)
        : this([.. points.Select(point => point.Position)], duration, type)
    {
    }

    protected override bool CanFollow => false;

    protected override void DefineAnimation() => Finger.SetAnimation(FingerAnimations.Tap_Down_Idle, loop: true);

    protected override Tween CreateTweens() => Paced(Finger.Node.TweenPath(path, duration, type));
}
