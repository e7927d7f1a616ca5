using Additions.Extensions;
using Bunting.Game.Foundation.Curves;

namespace Bunting.Game.Stories.Shared.Paths;

/// <summary>Puts its object at a share of a curve, turned along the way it came: the turtles' crawl, the gulls' flight.</summary>
public sealed class BezierPathMover : Component
{
    /// <summary>The share behind the object that its heading is taken from; a negative share looks back.</summary>
    public float rotationOffset = -0.02f;

    /// <summary>How much of the curve's turn the object takes: 1 follows it, 0 keeps the object upright.</summary>
    public float turnShare = 1;

    Vec2 position;
    Vec2 nextPosition;

    public void MovePath(BezierCurve curve, float t)
    {
        (position, nextPosition) = (curve.GetPointAt(t), curve.GetPointAt(t + rotationOffset));
        if (turnShare == 1)
            Node.RotateZInDirection(nextPosition);
        else if (turnShare != 0 && (Node.Position - nextPosition).Length > 0)
            Node.Angle = Mathx.DeltaAngle(0, (Node.Position - nextPosition).Angle) * turnShare;
        Node.Position = position;
    }
}
