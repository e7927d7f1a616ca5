/*
 * Cuts obstacles out of an outline with Clipper and answers a path search's questions about the
 * ground that is left. Cut widens each obstacle by the clearance before subtracting it. Shrunk
 * works on the Clipper paths, while the other queries read their float copy in Rings, where the
 * last corner joins back to the first.
 */
using Clipper2Lib;

namespace Bunting.Engine.Navigation;

/// <summary>Ground bounded by rings: anticlockwise ones around it, clockwise ones around its holes.</summary>
sealed class Region(PathsD paths)
{
    const int Decimals = 3;
    const double MitreLimit = 2;
    const double ArcTolerance = 0.05;
    const float LeastWidth = 0.01f;

    public Vec2[][] Rings { get; } =
        [.. paths.Select(ring => ring.Select(point => new Vec2((float)point.x, (float)point.y)).ToArray())];

    public static Region Cut(IEnumerable<Vec2> outline, IEnumerable<Shape> obstacles, float clearance)
    {
        var holes = new PathsD(obstacles.Where(shape => !shape.IsEmpty).SelectMany(shape => Grown(shape, clearance)));
        return new Region(Clipper.Difference([ToPath(outline)], holes, FillRule.NonZero, Decimals));
    }

    public static Vec2 NearestOn(Vec2[] ring, Vec2 point) =>
        ring.Select((corner, i) => Geometry.NearestOnSegment(point, corner, ring[(i + 1) % ring.Length]))
            .MinBy(candidate => Vec2.Distance(candidate, point));

    /// <summary>
    /// Outer rings move in and holes widen. A strip narrower than twice the inset vanishes, so the
    /// result may have fewer rings, or none.
    /// </summary>
    public Region Shrunk(float by) =>
        new(Clipper.InflatePaths(paths, -by, JoinType.Miter, EndType.Polygon, MitreLimit, Decimals));

    /// <summary>
    /// One ring around the point means ground, two a hole in it, three an island in that hole.
    /// </summary>
    public bool Contains(Vec2 point) => Rings.Count(ring => Geometry.Encloses(ring, point)) % 2 == 1;

    /// <summary>Whether the straight way between two points meets the boundary.</summary>
    public bool Blocks(Vec2 from, Vec2 to)
    {
        foreach (var ring in Rings)
        {
            for (int i = 0, j = ring.Length - 1; i < ring.Length; j = i++)
            {
                if (Geometry.Crossing(from, to, ring[j], ring[i]) is not null)
                    return true;
            }
        }

        return false;
    }

    /// <summary>The corners that jut into the ground: the only places where a shortest way bends.</summary>
    public IEnumerable<Vec2> Bends() => Rings.SelectMany(ring => ring.Where((corner, i) =>
        Vec2.Cross(corner - ring[(i + ring.Length - 1) % ring.Length], ring[(i + 1) % ring.Length] - corner) < 0));

    static PathD ToPath(IEnumerable<Vec2> points) => new(points.Select(point => new PointD(point.X, point.Y)));

    static PathsD Grown(Shape shape, float clearance)
    {
        var points = shape.Points.ToArray();
        // All are wound anticlockwise, because under the non-zero rule overlapping obstacles of
        // opposite winding would sum to 0 and leave ground there.
        var path = ToPath(Geometry.SignedArea(points) < 0 ? points.Reverse() : points);
        // Without radius or clearance a line would have no area to subtract; the least width keeps
        // it a barrier.
        var by = Math.Max(shape.Radius + clearance, LeastWidth);
        return shape.Filled
            ? Clipper.InflatePaths([path], by, JoinType.Miter, EndType.Polygon, MitreLimit, Decimals)
            : Clipper.InflatePaths([path], by, JoinType.Round, EndType.Round, MitreLimit, Decimals, ArcTolerance);
    }
}
