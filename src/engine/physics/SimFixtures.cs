/*
 * Turns a collider's shape into solver fixtures on one body, and takes them off again. The
 * constructor stores the points in the body's own frame, then picks one of three generators, which
 * may yield no piece at all. Simulation asks Matches as it steps and, on a mismatch, calls Remove
 * and builds a new instance, since nothing here reshapes a fixture in place.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using Sim = nkast.Aether.Physics2D.Dynamics;
using SimShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;

namespace Bunting.Engine.Physics;

/// <summary>A solid collider inside the solver. It is made anew when the collider changes shape or shifts on its body.</summary>
sealed class SimFixtures
{
    const float Tolerance = 0.002f;
    const float LeastSize = 0.01f;
    const float Density = 1;

    readonly List<Sim.Fixture> fixtures = [];
    readonly Vec2[] points;
    readonly float radius;

    public SimFixtures(Collider collider, SimBody owner)
    {
        Owner = owner;
        var shape = collider.Shape;
        points = Array.ConvertAll(shape.Points.ToArray(), owner.ToLocal);
        radius = shape.Radius;
        // A radius decides before the fill does. The generators read points and radius, so both
        // must be set by now.
        foreach (var piece in radius > 0 ? Rounded() : shape.Filled ? Convex() : Line())
        {
            var fixture = owner.Solver.CreateFixture(piece);
            fixture.Tag = collider;
            fixtures.Add(fixture);
        }

        owner.MassIsStale = true;
    }

    public SimBody Owner { get; }

    public bool Matches(Shape shape)
    {
        // The length test comes first to keep the index into points in range. The comparison is
        // with the points of the build, not of the last step, so slow drift adds up until it
        // passes the tolerance.
        var same = shape.Points.Length == points.Length && MathF.Abs(shape.Radius - radius) < Tolerance;
        for (var i = 0; same && i < points.Length; i++)
            same = Vec2.Distance(Owner.ToLocal(shape.Points[i]), points[i]) < Tolerance;

        return same;
    }

    public void Remove()
    {
        foreach (var fixture in fixtures)
        {
            Owner.Solver.Remove(fixture);

            // The solver keeps removed fixtures in its spare slots, where the tag would keep a left scene alive.
            fixture.Tag = null;
        }
        Owner.MassIsStale = true;
    }

    static Vertices Outline(params Vec2[] corners) => new(corners.Select(SimVectors.ToSim));

    IEnumerable<SimShape> Rounded()
    {
        var (from, to) = (points[0], points[^1]);
        yield return new CircleShape(radius, Density) { Position = from.ToSim() };
        // A single point, or two ends at most 0.01 apart, leaves just the one circle.
        if (Vec2.Distance(from, to) > LeastSize && radius > LeastSize)
        {
            // A little thinner than the ends, so that the corners of the middle never catch on the ground.
            var side = (to - from).Perpendicular.Normalized * Math.Max(radius - 2 * LeastSize, LeastSize);
            yield return new CircleShape(radius, Density) { Position = to.ToSim() };
            yield return new PolygonShape(Outline(from - side, to - side, to + side, from + side), Density);
        }
    }

    IEnumerable<SimShape> Convex()
    {
        if (MathF.Abs(Geometry.SignedArea(points)) < LeastSize * LeastSize)
            return [];

        var outline = Outline(points);
        outline.ForceCounterClockWise();
        // A solver polygon must be convex and within the corner limit, so an L shape becomes
        // several fixtures with the same tag.
        var pieces = outline.Count <= nkast.Aether.Physics2D.Settings.MaxPolygonVertices && outline.IsConvex()
            ? [outline]
            : Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Bayazit);
        return pieces.Select(piece => new PolygonShape(piece, Density));
    }

    IEnumerable<SimShape> Line()
    {
        // A chain must not have coinciding neighbours: of x = 0, 0.005 and 1, the second is
        // dropped.
        var line = Outline([.. points.Where((point, i) => i == 0 || Vec2.Distance(point, points[i - 1]) > LeastSize)]);
        return line.Count > 1 ? [new ChainShape(line)] : [];
    }
}
