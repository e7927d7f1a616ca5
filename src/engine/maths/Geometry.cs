namespace Bunting.Engine.Maths;

/// <summary>Points, segments and polygons in the plane.</summary>
static class Geometry
{
    public static Vec2 NearestOnSegment(Vec2 point, Vec2 from, Vec2 to)
    {
        var lengthSquared = (from - to).LengthSquared;
        return lengthSquared > 0
            ? from + (to - from) * Math.Clamp(Vec2.Dot(point - from, to - from) / lengthSquared, 0, 1)
            : from;
    }

    /// <summary>
    /// The share of the way from <paramref name="a"/> to <paramref name="b"/> at which it meets the other segment.
    /// </summary>
    public static float? Crossing(Vec2 a, Vec2 b, Vec2 c, Vec2 d)
    {
        var turn = Vec2.Cross(b - a, d - c);
        if (turn == 0)
            return null;

        var along = Vec2.Cross(c - a, d - c) / turn;
        var across = Vec2.Cross(c - a, b - a) / turn;
        return along is >= 0 and <= 1 && across is >= 0 and <= 1 ? along : null;
    }

    /// <summary>The share of the way from a point outside a circle at which a segment enters it.</summary>
    public static float? Entry(Vec2 from, Vec2 to, Vec2 centre, float radius)
    {
        var lengthSquared = (from - to).LengthSquared;
        var closest = Vec2.Dot(centre - from, to - from) / lengthSquared;
        var depth = radius * radius - (from + (to - from) * closest - centre).LengthSquared;
        var share = closest - MathF.Sqrt(depth / lengthSquared);
        return share is >= 0 and <= 1 ? share : null;
    }

    public static bool Encloses(ReadOnlySpan<Vec2> polygon, Vec2 point)
    {
        var inside = false;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            var (a, b) = (polygon[i], polygon[j]);
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y))
                inside = !inside;
        }

        return inside;
    }

    /// <summary>Positive when the points run anticlockwise.</summary>
    public static float SignedArea(ReadOnlySpan<Vec2> polygon)
    {
        var twice = 0f;
        for (var i = 2; i < polygon.Length; i++)
            twice += Vec2.Cross(polygon[i - 1] - polygon[0], polygon[i] - polygon[0]);

        return twice / 2;
    }
}
