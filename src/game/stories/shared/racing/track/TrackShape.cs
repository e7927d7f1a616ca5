namespace Bunting.Game.Stories.Shared.Racing;

/// <summary>
/// The ground of a track as a line of points: a flat start, the race's hills smoothed into one another, a flat run past
/// the finish, and a steep bank up to a high meadow at each end, which keeps every racer on the track.
/// </summary>
public sealed class TrackShape
{
    public const float StartX = -14;
    const float RunOut = 14;
    const float Step = 0.5f;
    static readonly Vec2[] Bank = [(1.2, 0.15), (2, 0.8), (2.6, 2), (3.2, 3.6), (4.2, 4.6), (6, 5), (14, 5.2)];

    /// <param name="hills">Key points from the start to the finish line, which is the last one.</param>
    public TrackShape(IReadOnlyList<Vec2> hills)
    {
        FinishX = hills[^1].X;
        EndX = FinishX + RunOut;
        Vec2[] keys = [(StartX - 1, 0), (StartX, 0), .. hills, (EndX, 0), (EndX + 1, 0)];
        List<Vec2> line = [.. Bank.Reverse().Select(bank => new Vec2(StartX - bank.X, bank.Y))];
        for (var key = 1; key < keys.Length - 2; key++)
        {
            var steps = Math.Max(1, (int)MathF.Ceiling((keys[key + 1].X - keys[key].X) / Step));
            for (var step = 0; step < steps; step++)
                line.Add(CatmullRom(keys[key - 1], keys[key], keys[key + 1], keys[key + 2], (float)step / steps));
        }
        line.Add((EndX, 0));
        line.AddRange(Bank.Select(bank => new Vec2(EndX + bank.X, bank.Y)));
        Points = line;
    }

    public IReadOnlyList<Vec2> Points { get; }

    public float FinishX { get; }

    /// <summary>Where the flat run past the finish meets the far bank.</summary>
    public float EndX { get; }

    /// <summary>The height of the ground at a point along the track.</summary>
    public float HeightAt(float x)
    {
        for (var i = 1; i < Points.Count; i++)
        {
            if (Points[i].X >= x && Points[i].X > Points[i - 1].X)
                return Mathx.Lerp(Points[i - 1].Y, Points[i].Y, Mathx.InverseLerp(Points[i - 1].X, Points[i].X, x));
        }
        return Points[^1].Y;
    }

    /// <summary>The steepest rise or fall between two points, in degrees.</summary>
    public float SteepestBetween(float fromX, float toX) => Points.Zip(Points.Skip(1))
        .Where(pair => pair.First.X >= fromX && pair.Second.X <= toX && pair.Second.X > pair.First.X)
        .Max(pair => MathF.Abs(MathF.Atan2(pair.Second.Y - pair.First.Y, pair.Second.X - pair.First.X)) * Mathx.RadToDeg);

    // Centripetal enough for these gentle hills: the uniform curve never loops between points so far apart.
    static Vec2 CatmullRom(Vec2 p0, Vec2 p1, Vec2 p2, Vec2 p3, float t)
    {
        var (t2, t3) = (t * t, t * t * t);
        return 0.5f * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t2 + (3 * p1 - p0 - 3 * p2 + p3) * t3);
    }
}
