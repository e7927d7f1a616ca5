/*
 * Turns waypoints into samples, straight legs needing only their ends and curved ones 16 steps
 * each, and keeps the running distance at each sample. PointAt searches those distances and
 * interpolates between neighbours, so equal distances give equal travel whatever the spacing of
 * the waypoints.
 */
namespace Bunting.Engine.Tweens;

/// <summary>A line through waypoints, measured so that it can be travelled at an even pace.</summary>
sealed class Route
{
    const int CurveSamples = 16;

    readonly int samplesPerLeg;
    readonly Vec2[] samples;
    readonly float[] distances;

    public Route(Vec2[] waypoints, PathType type)
    {
        Waypoints = waypoints.Length;
        samplesPerLeg = type == PathType.CatmullRom ? CurveSamples : 1;
        // Legs share their end samples: 3 waypoints on a curve make 2 * 16 + 1 = 33. At least one
        // waypoint is required.
        samples = new Vec2[(Waypoints - 1) * samplesPerLeg + 1];
        distances = new float[samples.Length];
        samples[0] = waypoints[0];
        for (var i = 1; i < samples.Length; i++)
        {
            var (leg, step) = Math.DivRem(i, samplesPerLeg);
            samples[i] = step == 0 ? waypoints[leg] : OnCurve(waypoints, leg, (float)step / samplesPerLeg);
            distances[i] = distances[i - 1] + Vec2.Distance(samples[i - 1], samples[i]);
        }
    }

    public int Waypoints { get; }

    public float Length => distances[^1];

    public float DistanceTo(int waypoint) => distances[waypoint * samplesPerLeg];

    public Vec2 PointAt(float distance)
    {
        var found = Array.BinarySearch(distances, Math.Clamp(distance, 0, Length));
        if (found >= 0)
            return samples[found];

        // A miss lies strictly between two neighbouring distances, so next is at least 1 and the
        // division below is never by zero, even where waypoints coincide.
        var next = ~found;
        var share = (distance - distances[next - 1]) / (distances[next] - distances[next - 1]);
        return Vec2.LerpUnclamped(samples[next - 1], samples[next], share);
    }

    static Vec2 OnCurve(Vec2[] points, int leg, float t)
    {
        var (from, to) = (points[leg], points[leg + 1]);
        // The first and last legs lack an outer neighbour, so one is made by extending the leg
        // straight on by its own length.
        var before = leg > 0 ? points[leg - 1] : from * 2 - to;
        var after = leg + 2 < points.Length ? points[leg + 2] : to * 2 - from;
        var square = before * 2 - from * 5 + to * 4 - after;
        var cube = (from - to) * 3 + after - before;
        return from + (to - before + (square + cube * t) * t) * (t / 2);
    }
}
