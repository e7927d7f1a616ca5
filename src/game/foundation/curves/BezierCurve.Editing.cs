/*
 * Builds and reshapes a curve's ordered list of anchors. CreatePointAt makes an anchor's node
 * under the curve, and InsertPoint puts the anchor in the list; AddPointAt and InsertPointAt do
 * both. Each change to the list marks the curve dirty, so that its length is measured again when
 * next read.
 */
namespace Bunting.Game.Foundation.Curves;

public sealed partial class BezierCurve
{
    const float HandleShare = 1 / 6f;

    /// <summary>A smooth curve through world points, as a new object: the way a scene lays out a path.</summary>
    public static BezierCurve Through(Node? parent, params ReadOnlySpan<Vec2> positions)
    {
        var curve = new Node("Curve", parent).Add(new BezierCurve { version = BezierCurveUpgrade.CurrentVersion });
        for (var i = 0; i < positions.Length; i++)
        {
            // The path runs through an anchor parallel to the line between its neighbours; an end
            // anchor stands in for its missing neighbour. For (0,0), (6,0), (6,6) the middle
            // heading is (6,6), so its forward handle lies at (7,1) and the connected back handle
            // at (5,-1).
            var heading = positions[Math.Min(i + 1, positions.Length - 1)] - positions[Math.Max(i - 1, 0)];
            curve.AddPointAt(positions[i]).GlobalHandle2 = positions[i] + heading * HandleShare;
        }
        return curve;
    }

    public void AddPoint(BezierPoint point) => InsertPoint(points.Count, point);

    public void InsertPoint(int index, BezierPoint point)
    {
        points.Insert(index, point);
        SetDirty();
    }

    public void RemovePoint(BezierPoint point)
    {
        points.Remove(point);
        SetDirty();
    }

    public void RemovePoint(int index) => RemovePoint(points[index]);

    public void CleanupNullPoints()
    {
        points.RemoveAll(point => point == null);
        SetDirty();
    }

    /// <summary>A new anchor object at a world position, which is not yet part of the path.</summary>
    public BezierPoint CreatePointAt(Vec2 position) =>
        new Node($"Point {points.Count}", Node) { Position = position }.Add(new BezierPoint(this));

    public BezierPoint AddPointAt(Vec2 position)
    {
        // The new point already knows its curve but is not listed; setting its Curve to this one
        // would return early and not add it.
        AddPoint(CreatePointAt(position));
        return Last();
    }

    public BezierPoint AddPointBehind(Vec2 position) => InsertPointAt(0, position);

    public BezierPoint InsertPointAt(int index, Vec2 position)
    {
        var point = CreatePointAt(position);
        // Keeps the node's place among its siblings in step with its index in the list.
        point.Node.SiblingIndex = index;
        InsertPoint(index, point);
        return point;
    }

    /// <summary>
    /// A factor of 0 flattens positions and handles onto the axis origin, and the old coordinates
    /// can't be recovered from the result.
    /// </summary>
    public void SnapAllNodesToAxis(Axis axis) => ScaleAllNodes(axis, 0);

    public void MirrorAllNodesAroundAxis(Axis axis) => ScaleAllNodes(axis, -1);

    public static Vec2 GetMirroredPoint(Vec2 point, Axis axis) => point * Along(axis, -1);

    /// <summary>
    /// For Z both factors are 1, so the planar position and handles stay as they are and only the
    /// depth is scaled.
    /// </summary>
    static Vec2 Along(Axis axis, float factor) => new(axis == Axis.X ? factor : 1, axis == Axis.Y ? factor : 1);

    void ScaleAllNodes(Axis axis, float factor)
    {
        foreach (var point in points)
        {
            point.Scale(Along(axis, factor));
            point.Node.LocalZ *= axis == Axis.Z ? factor : 1;
        }
    }
}
