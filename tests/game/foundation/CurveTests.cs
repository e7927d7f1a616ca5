/*
 * Checks Bezier curves built from nodes: points by share of length, lengths after edits, handles,
 * tangents, resolution and approximation by arcs. Straight builds a curve from anchors without
 * handles, so the expected lengths are plain distances, and Near allows for rounding. A TestWorld
 * made for each case supplies the frames and collects the logged messages and faults.
 */
using Bunting.Game.Foundation.Curves;

namespace Bunting.Tests.Game.Foundation;

public sealed class CurveTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The open path is 3 + 4 = 7 long, so a share of 0.5 is 3.5 along it, at (3, 0.5). Closing
    /// adds a side of 5, making 12, so 0.25 is 3 along, at (3, 0), and 1 is back at the start. A
    /// share below 0 gives the start.
    /// </summary>
    [Theory]
    [InlineData(false, -1, 0, 0)]
    [InlineData(false, 0.5, 3, 0.5)]
    [InlineData(false, 1, 3, 4)]
    [InlineData(true, 0.25, 3, 0)]
    [InlineData(true, 1, 0, 0)]
    public void A_point_is_found_by_its_share_of_the_length(bool close, float t, float x, float y)
    {
        var curve = Straight((0, 0), (3, 0), (3, 4));
        curve.Close = close;
        Assert.Equal(new Vec2(x, y), curve.GetPointAt(t), Near);
    }

    [Fact]
    public void The_length_follows_moved_and_removed_anchors_and_a_copy_has_anchors_of_its_own()
    {
        var curve = Straight((0, 0), (3, 0), (3, 4));
        var copy = curve.Copy();
        Assert.Equal(7, curve.Length, 0.001f);
        curve.Last().Node.Y = 5;
        // The moved anchor is given a frame before the length is read again; the removed one below
        // is not.
        world.Step();
        Assert.Equal(8, curve.Length, 0.001f);
        curve[2].Curve = null;
        Assert.Equal(3, curve.Length, 0.001f);
        Assert.Equal(7, copy.Length, 0.001f);
    }

    [Fact]
    public void Handles_bend_the_curve_and_keep_to_their_style()
    {
        var curve = Straight((0, 0), (4, 0));
        // Setting one handle mirrors the other, so Handle2 becomes (0, 4). The second point starts
        // with style None, so its Handle1 leaves Handle2 at zero and turns the style to Broken.
        curve[0].Handle1 = (0, -4);
        curve[1].handleStyle = BezierPoint.HandleStyle.None;
        curve[1].Handle1 = (0, 4);

        Assert.Equal((new Vec2(0, 4), Vec2.Zero), (curve[0].Handle2, curve[1].Handle2));
        Assert.Equal(BezierPoint.HandleStyle.Broken, curve[1].handleStyle);
        // Handles are relative to their anchors. With control points (0, 0), (0, 4), (4, 4), (4,
        // 0), halfway is x = (3 * 4 + 4) / 8 = 2 and y = (3 * 4 + 3 * 4) / 8 = 3.
        Assert.Equal(new Vec2(2, 3), BezierCurve.GetPoint(curve[0], curve[1], 0.5f), Near);
        Assert.Equal(new Vec2(2, 3), BezierCurve.GetPoint(0.5f, (0, 0), (0, 4), (4, 4), (4, 0)), Near);
        Assert.Equal(new Vec2(0, -12), curve.GetTangentAt(1), Near);
    }

    [Fact]
    public void A_long_curve_has_a_point_up_to_its_very_end_and_one_of_no_length_says_that_it_has_none()
    {
        var flight = BezierCurve.Through(null, (0, 0), (60, 70), (120, -70), (0, 10));
        Assert.True(Vec2.Distance((0, 10), flight.GetPointAt(0.999999f)) < 0.01f);
        Assert.Empty(world.TakeFaults());

        Straight((1, 1), (1, 1)).GetPointAt(0.5f);
        Assert.Contains("couldn't find a point", Assert.Single(world.TakeFaults()));
    }

    [Fact]
    public void An_old_curve_takes_its_resolution_from_its_shortest_segment()
    {
        var curve = Node.Assemble(() => Straight((0, 0), (2, 0), (2, 0), (9, 0)));
        Assert.Equal((2, 2.5f), (curve.version, curve.resolution));
        Assert.Equal(2, world.Logged.Count);
    }

    [Fact]
    public void Arcs_cover_a_bent_curve_end_to_end_and_a_straight_one_has_none()
    {
        var wave = BezierCurve.Through(null, (0, 0), (5, 4), (10, -4), (15, 0));
        List<BezierArcApproximation.Arc> arcs = [];
        BezierArcApproximation.CalculateArcs(wave, 0, arcs);
        BezierArcApproximation.CalculateArcs(Straight((1, 2), (8, 5)), 0, arcs);

        // Putting 0 before the ends and 1 after the starts compares each arc's end with the next
        // one's start, so a gap, an overlap or an arc from the straight curve would fail.
        Assert.Equal([0, .. arcs.Select(arc => arc.BezierEndT)], [.. arcs.Select(arc => arc.BezierStartT), 1f]);
        Assert.Equal(wave.Length, arcs.Sum(arc => arc.Length), 0.5f);
        Assert.Equal("Hit safety", Assert.Single(world.Logged).Message);
    }

    static bool Near(Vec2 a, Vec2 b) => Vec2.Distance(a, b) < 0.001f;

    static BezierCurve Straight(params Vec2[] anchors)
    {
        var curve = new Node("Curve").Add(new BezierCurve());
        Array.ForEach(anchors, anchor => curve.AddPointAt(anchor));
        return curve;
    }
}
