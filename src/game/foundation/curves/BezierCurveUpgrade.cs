namespace Bunting.Game.Foundation.Curves;

/// <summary>
/// A curve of the first version counts its resolution per segment; the current one counts it per unit of length.
/// </summary>
public static class BezierCurveUpgrade
{
    public const int CurrentVersion = 2;

    const int Samples = 5;

    public static void Upgrade(BezierCurve curve)
    {
        if (curve.version >= CurrentVersion)
            return;
        curve.version = CurrentVersion;
        if (curve.PointCount < 2)
            return;

        Log.Info($"[BezierCurve upgrade] adapting curve resolution value for '{curve.Node.Name}'");
        var shortest = Enumerable.Range(0, curve.Close ? curve.PointCount : curve.PointCount - 1)
            .Select(i => BezierCurve.ApproximateLength(curve[i], curve[(i + 1) % curve.PointCount], Samples))
            .Where(length => length > 0)
            .DefaultIfEmpty(1)
            .Min();
        var adapted = curve.resolution / shortest;
        Log.Info($"Old resolution: {curve.resolution}, new resolution: {adapted}");
        curve.resolution = adapted;
    }
}
