/*
 * Holds a collider's outline in world space and answers point, overlap and ray questions about it.
 * Collider.Follow has Place refill it after the node or a setting changed, and the questions read
 * the points, radius and box that Place left. Reaches tries the box before it measures the
 * distance to the line; Overlaps and Cast build on it and add edge crossings.
 */
namespace Bunting.Engine.Physics;

/// <summary>
/// A collider's ground in the world: a line of points, filled or open, grown by a radius. One point makes a circle, two a
/// capsule. Triggers and queries work on shapes directly, so they never lag behind a node.
/// </summary>
sealed class Shape
{
    Vec2[] points = [];

    public ReadOnlySpan<Vec2> Points => points;

    public bool Filled { get; private set; }

    public float Radius { get; private set; }

    /// <summary>Squashed flat or without points: nothing touches it.</summary>
    public bool IsEmpty { get; private set; } = true;

    public Vec2 Min { get; private set; }

    public Vec2 Max { get; private set; }

    /// <summary>
    /// Four points have 4 edges when filled and 3 when open. A lone point has one edge, to itself.
    /// No points also give 1, so IsEmpty must be ruled out before Edge is called.
    /// </summary>
    int Edges => Filled ? points.Length : Math.Max(points.Length - 1, 1);

    public void Place(ReadOnlySpan<Vec2> local, bool filled, float radius, Collider collider)
    {
        var (node, scale) = (collider.Node, Transforms.ScaleOf(collider.Node.LocalToWorld));
        Array.Resize(ref points, local.Length);
        // Fewer than three points enclose nothing and are treated as a line.
        Filled = filled && local.Length > 2;
        Radius = radius * Math.Max(scale.X, scale.Y);
        IsEmpty = local.IsEmpty || node.IsFlat;
        // Starts at a real point, since a box grown from zero would stretch to the world's origin.
        Min = Max = node.ToWorld(collider.Offset + (local.IsEmpty ? Vec2.Zero : local[0]));
        for (var i = 0; i < local.Length; i++)
        {
            points[i] = node.ToWorld(collider.Offset + local[i]);
            (Min, Max) = (Vec2.Min(Min, points[i]), Vec2.Max(Max, points[i]));
        }

        (Min, Max) = (Min - Vec2.One * Radius, Max + Vec2.One * Radius);
    }

    /// <summary>Whether the shape comes within <paramref name="reach"/> of a point.</summary>
    public bool Reaches(Vec2 point, float reach) =>
        BoxMeets(point - new Vec2(reach, reach), point + new Vec2(reach, reach))
        && (Encloses(point) || (point - NearestOnLine(point)).LengthSquared <= (Radius + reach) * (Radius + reach));

    /// <summary>
    /// Two long boxes laid as a plus sign have no corner inside each other, so only Crosses finds
    /// them. BoxMeets rules out an empty shape on this side, hence the separate check of the other.
    /// </summary>
    public bool Overlaps(Shape other) =>
        !other.IsEmpty && BoxMeets(other.Min, other.Max)
        && (ReachesPointOf(other) || other.ReachesPointOf(this) || Crosses(other));

    /// <summary>The share of a segment at which it first touches the shape; 0 when it starts inside.</summary>
    public float? Cast(Vec2 from, Vec2 to)
    {
        // Also settles a segment of no length, for which the loop below does not run.
        if (Reaches(from, 0))
            return 0;

        float? first = null;
        for (var i = 0; i < Edges && !IsEmpty && from != to; i++)
        {
            var (a, b) = Edge(i);
            // A thick edge is met at its line shifted by the radius to either side, or at the
            // circles around its ends.
            var side = (b - a).Perpendicular.Normalized * Radius;
            first = Earlier(first, Geometry.Crossing(from, to, a + side, b + side));
            if (Radius > 0)
            {
                first = Earlier(first, Geometry.Crossing(from, to, a - side, b - side));
                first = Earlier(first, Earlier(Geometry.Entry(from, to, a, Radius), Geometry.Entry(from, to, b, Radius)));
            }
        }

        return first;
    }

    /// <summary>
    /// Null is a miss. Comparing with null gives false, so a hit in a outlasts a miss in b.
    /// </summary>
    static float? Earlier(float? a, float? b) => a is null || b < a ? b : a;

    (Vec2 From, Vec2 To) Edge(int index) => (points[index], points[(index + 1) % points.Length]);

    bool BoxMeets(Vec2 min, Vec2 max) => !IsEmpty && min.X <= Max.X && max.X >= Min.X && min.Y <= Max.Y && max.Y >= Min.Y;

    bool Encloses(Vec2 point) => Filled && Geometry.Encloses(points, point);

    /// <summary>
    /// Needs at least one point; Reaches makes sure of it through BoxMeets.
    /// </summary>
    Vec2 NearestOnLine(Vec2 point)
    {
        var nearest = points[0];
        for (var i = 0; i < Edges; i++)
        {
            var (a, b) = Edge(i);
            var candidate = Geometry.NearestOnSegment(point, a, b);
            if ((point - candidate).LengthSquared < (point - nearest).LengthSquared)
                nearest = candidate;
        }

        return nearest;
    }

    /// <summary>
    /// Adds up both radii: circles of 0.5 and 0.25 meet with centres up to 0.75 apart.
    /// </summary>
    bool ReachesPointOf(Shape other)
    {
        foreach (var point in other.points)
        {
            if (Reaches(point, other.Radius))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Compares bare lines without radius. That is enough, because segments that do not cross are
    /// closest at an end point, which ReachesPointOf has measured.
    /// </summary>
    bool Crosses(Shape other)
    {
        for (var i = 0; i < Edges; i++)
        {
            var (a, b) = Edge(i);
            for (var j = 0; j < other.Edges; j++)
            {
                var (c, d) = other.Edge(j);
                if (Geometry.Crossing(a, b, c, d) is not null)
                    return true;
            }
        }

        return false;
    }
}
