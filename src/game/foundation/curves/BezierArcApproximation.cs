namespace Bunting.Game.Foundation.Curves;

/// <summary>Approximates a curve by a chain of circular arcs, each within an error of it.</summary>
public sealed class BezierArcApproximation : Component
{
    public const float MinError = 0.1f;

    const int MostTries = 100;
    const float LeastBend = 1e-4f;

    public float error = 0.5f;
    public BezierCurve? curve;

    /// <summary>Appends the curve's arcs to the list. A straight stretch fits no circle and ends the search.</summary>
    public static void CalculateArcs(BezierCurve curve, float errorThreshold, List<Arc> result)
    {
        for (var start = 0f; start < 1; start = result[^1].BezierEndT)
        {
            if (LongestArc(curve, start, MathF.Max(MinError, errorThreshold)) is not { } arc)
            {
                Log.Info("Hit safety");
                return;
            }
            result.Add(arc);
        }
    }

    protected override void Awake()
    {
        error = MathF.Max(MinError, error);
        curve ??= Get<BezierCurve>();
    }

    static Arc? LongestArc(BezierCurve curve, float start, float threshold)
    {
        Arc? lastGood = null;
        var end = 1f;
        for (var tries = 0; tries < MostTries; tries++)
        {
            if (Fit(curve, start, end) is { } arc && ErrorOf(arc, curve) <= threshold)
            {
                if (end >= 1)
                    return arc;
                (lastGood, end) = (arc, MathF.Min(1, end + (end - start) / 2));
            }
            else if (lastGood is not null)
            {
                return lastGood;
            }
            else
            {
                end = (start + end) / 2;
            }
        }
        return null;
    }

    /// <summary>The arc through both ends and the middle of a stretch; none when they lie on one line.</summary>
    static Arc? Fit(BezierCurve curve, float start, float end)
    {
        var first = curve.GetPointAt(start);
        var (toMiddle, toLast) = (curve.GetPointAt((start + end) / 2) - first, curve.GetPointAt(end) - first);
        var bend = Vec2.Cross(toMiddle, toLast);
        if (MathF.Abs(bend) <= LeastBend * MathF.Max(1, toLast.LengthSquared))
            return null;

        var toCenter = (toMiddle * toLast.LengthSquared - toLast * toMiddle.LengthSquared).Perpendicular / (2 * bend);
        var (firstAngle, lastAngle) = ((-toCenter).Angle * Mathx.DegToRad, (toLast - toCenter).Angle * Mathx.DegToRad);

        // An arc is always given anticlockwise, whichever way the curve runs along it.
        var (from, to) = bend > 0 ? (firstAngle, lastAngle) : (lastAngle, firstAngle);
        return new Arc(first + toCenter, from, to < from ? to + MathF.Tau : to, toCenter.Length, start, end);
    }

    static float ErrorOf(Arc arc, BezierCurve curve)
    {
        var quarter = (arc.BezierEndT - arc.BezierStartT) / 4;
        return MathF.Abs(Vec2.Distance(arc.Center, curve.GetPointAt(arc.BezierStartT + quarter)) - arc.R)
            + MathF.Abs(Vec2.Distance(arc.Center, curve.GetPointAt(arc.BezierEndT - quarter)) - arc.R);
    }

    /// <summary>An arc of radius R from angle S to angle E, in radians, and the shares of the curve that it stands for.</summary>
    public readonly record struct Arc(Vec2 Center, float S, float E, float R, float BezierStartT, float BezierEndT)
    {
        public float Length => MathF.Abs(R * (E - S));
    }
}
