/*
 * Holds the arithmetic of a single segment between two anchors: points, tangents, lengths and
 * evenly stepped samples. The overloads that take anchors pass the first one's forward handle and
 * the second one's back handle to those that take vectors. Lengths are sums of straight chords
 * between sampled points, and the curve's Length and its search for a point are built on them.
 * Nothing here keeps state, so results follow the anchors as they stand at the call.
 */
namespace Bunting.Game.Foundation.Curves;

public sealed partial class BezierCurve
{
    /// <summary>
    /// Must stay an int: a float would pick the overload that takes a resolution, which calls
    /// GetNumPoints again without end.
    /// </summary>
    const int RoughSamples = 3;

    public static Vec2 GetPoint(BezierPoint p1, BezierPoint p2, float t) =>
        GetPoint(p1.Position, p1.GlobalHandle2, p2.Position, p2.GlobalHandle1, t);

    public static Vec2 GetPointLocal(BezierPoint p1, BezierPoint p2, float t) =>
        GetPoint(p1.LocalPosition, p1.LocalPosition + p1.Handle2, p2.LocalPosition, p2.LocalPosition + p2.Handle1, t);

    /// <summary>A segment is straight, quadratic or cubic, by how many of its handles stand off their anchors.</summary>
    public static Vec2 GetPoint(Vec2 p1, Vec2 p1Handle2, Vec2 p2, Vec2 p2Handle1, float t) =>
        (p1Handle2 != p1, p2Handle1 != p2) switch
        {
            (true, true) => GetCubicCurvePoint(p1, p1Handle2, p2Handle1, p2, t),
            (true, false) => GetQuadraticCurvePoint(p1, p1Handle2, p2, t),
            (false, true) => GetQuadraticCurvePoint(p1, p2Handle1, p2, t),
            _ => GetLinearPoint(p1, p2, t),
        };

    /// <summary>The curve of any degree over the given control points.</summary>
    public static Vec2 GetPoint(float t, params ReadOnlySpan<Vec2> controls)
    {
        t = Mathx.Clamp01(t);
        var (sum, degree) = (Vec2.Zero, controls.Length - 1);
        // Each control is weighted by its Bernstein term: three controls at t = 0.5 weigh 0.25,
        // 0.5 and 0.25. No controls give zero.
        for (var i = 0; i <= degree; i++)
            sum += controls[i] * (BinomialCoefficient(i, degree) * MathF.Pow(t, i) * MathF.Pow(1 - t, degree - i));
        return sum;
    }

    public static Vec2 GetCubicCurvePoint(Vec2 a, Vec2 b, Vec2 c, Vec2 d, float t) =>
        Vec2.Lerp(GetQuadraticCurvePoint(a, b, c, t), GetQuadraticCurvePoint(b, c, d, t), t);

    public static Vec2 GetQuadraticCurvePoint(Vec2 a, Vec2 b, Vec2 c, float t) =>
        Vec2.Lerp(Vec2.Lerp(a, b, t), Vec2.Lerp(b, c, t), t);

    /// <summary>
    /// Unclamped, so a t outside 0 to 1 runs on along the line.
    /// </summary>
    public static Vec2 GetLinearPoint(Vec2 a, Vec2 b, float t) => Vec2.LerpUnclamped(a, b, t);

    /// <summary>
    /// Without handles the result has unit length; otherwise it is the raw derivative, whose length
    /// varies along the segment. Normalize it where only the direction matters.
    /// </summary>
    public static Vec2 GetTangent(BezierPoint bp1, BezierPoint bp2, float t) => HaveNoHandles(bp1, bp2)
        ? (bp2.Position - bp1.Position).Normalized
        : Tangent(bp1.Position, bp1.GlobalHandle2, bp2.GlobalHandle1, bp2.Position, t);

    public static Vec2 GetLocalTangent(BezierPoint bp1, BezierPoint bp2, float t) => HaveNoHandles(bp1, bp2)
        ? (bp2.LocalPosition - bp1.LocalPosition).Normalized
        : Tangent(bp1.LocalPosition, bp1.LocalPosition + bp1.Handle2, bp2.LocalPosition + bp2.Handle1, bp2.LocalPosition, t);

    /// <summary>The derivative of the cubic over four control points.</summary>
    public static Vec2 Tangent(Vec2 a, Vec2 b, Vec2 c, Vec2 d, float t) =>
        3 * (b - a) + 6 * t * (a - 2 * b + c) + 3 * t * t * (d - a + 3 * (b - c));

    public static float ApproximateLength(BezierPoint p1, BezierPoint p2, int numPoints = 10) =>
        ApproximateLength(p1.Position, p1.GlobalHandle2, p2.Position, p2.GlobalHandle1, numPoints);

    /// <summary>
    /// The type of the last argument decides its meaning: 5 is five chords, while 5f is five
    /// samples for each unit of length.
    /// </summary>
    public static float ApproximateLength(BezierPoint p1, BezierPoint p2, float resolution) =>
        ApproximateLength(p1, p2, GetNumPoints(p1, p2, resolution));

    public static float ApproximateLength(Vec2 p1, Vec2 p1Handle2, Vec2 p2, Vec2 p2Handle1, float resolution) =>
        ApproximateLength(p1, p1Handle2, p2, p2Handle1, GetNumPoints(p1, p1Handle2, p2, p2Handle1, resolution));

    /// <summary>
    /// Chords cut corners, so the sum approaches the curve's length from below as the count grows.
    /// A count of zero gives 0.
    /// </summary>
    public static float ApproximateLength(Vec2 p1, Vec2 p1Handle2, Vec2 p2, Vec2 p2Handle1, int numPoints = 10)
    {
        var (total, previous) = (0f, p1);
        for (var i = 1; i <= numPoints; i++)
        {
            var next = GetPoint(p1, p1Handle2, p2, p2Handle1, (float)i / numPoints);
            (total, previous) = (total + Vec2.Distance(previous, next), next);
        }
        return total;
    }

    public static int GetNumPoints(BezierPoint p1, BezierPoint p2, float resolution) =>
        GetNumPoints(p1.Position, p1.GlobalHandle2, p2.Position, p2.GlobalHandle1, resolution);

    /// <summary>
    /// A rough length from three chords sets the count: length 4 at resolution 5 gives 20. At least
    /// 2 are used, so a very short segment is still sampled at its middle.
    /// </summary>
    public static int GetNumPoints(Vec2 p1, Vec2 p1Handle2, Vec2 p2, Vec2 p2Handle1, float resolution) =>
        Math.Max(2, Mathx.RoundToInt(ApproximateLength(p1, p1Handle2, p2, p2Handle1, RoughSamples) * resolution));

    /// <summary>
    /// The number counts steps, so 4 gives five points: both ends exactly, and t = 0.25, 0.5 and
    /// 0.75 between them. It must be at least 1, as Range throws on a negative count.
    /// </summary>
    public static Vec2[] Interpolate(Vec2 p1, Vec2 p1Handle2, Vec2 p2, Vec2 p2Handle1, int numPoints) =>
        [p1, .. Enumerable.Range(1, numPoints - 1).Select(i => GetPoint(p1, p1Handle2, p2, p2Handle1, (float)i / numPoints)), p2];

    public static Vec2[] Interpolate(Vec2 p1, Vec2 p1Handle2, Vec2 p2, Vec2 p2Handle1, float resolution) =>
        Interpolate(p1, p1Handle2, p2, p2Handle1, GetNumPoints(p1, p1Handle2, p2, p2Handle1, resolution));

    /// <summary>
    /// Two of four gives 24 / (2 * 2) = 6. Factorials fit an int only up to 12, so n must not
    /// exceed that.
    /// </summary>
    public static int BinomialCoefficient(int i, int n) => Factoral(n) / (Factoral(i) * Factoral(n - i));

    public static int Factoral(int i) => i <= 0 ? 1 : i * Factoral(i - 1);

    /// <summary>
    /// Goes by the style of both anchors, not by the handles' values.
    /// </summary>
    static bool HaveNoHandles(BezierPoint a, BezierPoint b) =>
        a.handleStyle == BezierPoint.HandleStyle.None && b.handleStyle == BezierPoint.HandleStyle.None;
}
