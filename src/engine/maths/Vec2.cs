namespace Bunting.Engine.Maths;

/// <summary>
/// A point or direction, y up. <c>==</c> is approximate, so that a value that went through a transform still matches.
/// </summary>
public readonly struct Vec2(float x, float y) : IEquatable<Vec2>
{
    const float SamePoint = 1e-5f;

    public float X { get; init; } = x;
    public float Y { get; init; } = y;

    public static Vec2 Zero => default;
    public static Vec2 One => new(1, 1);
    public static Vec2 Up => new(0, 1);
    public static Vec2 Down => new(0, -1);
    public static Vec2 Left => new(-1, 0);
    public static Vec2 Right => new(1, 0);

    public float Length => MathF.Sqrt(LengthSquared);
    public float LengthSquared => X * X + Y * Y;

    /// <summary>This direction with length 1, or zero when it has none.</summary>
    public Vec2 Normalized => Length is > SamePoint and var length ? this / length : Zero;

    /// <summary>Degrees anticlockwise from the x axis, -180 to 180.</summary>
    public float Angle => MathF.Atan2(Y, X) * Mathx.RadToDeg;

    /// <summary>This vector turned a quarter anticlockwise.</summary>
    public Vec2 Perpendicular => new(-Y, X);

    public static Vec2 FromAngle(float degrees) => Right.Rotated(degrees);
    public static float Distance(Vec2 a, Vec2 b) => (a - b).Length;
    public static float Dot(Vec2 a, Vec2 b) => a.X * b.X + a.Y * b.Y;
    public static float Cross(Vec2 a, Vec2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>The shortest turn from one direction to another, in degrees anticlockwise.</summary>
    public static float SignedAngle(Vec2 from, Vec2 to) => MathF.Atan2(Cross(from, to), Dot(from, to)) * Mathx.RadToDeg;

    public static Vec2 Min(Vec2 a, Vec2 b) => new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y));
    public static Vec2 Max(Vec2 a, Vec2 b) => new(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));

    /// <summary>Stops at either end.</summary>
    public static Vec2 Lerp(Vec2 a, Vec2 b, float t) => LerpUnclamped(a, b, Mathx.Clamp01(t));

    public static Vec2 LerpUnclamped(Vec2 a, Vec2 b, float t) => a + (b - a) * t;

    /// <summary>Steps towards a target and lands on it exactly.</summary>
    public static Vec2 MoveTowards(Vec2 from, Vec2 to, float step) =>
        Distance(from, to) <= step ? to : from + (to - from).Normalized * step;

    public Vec2 WithX(float value) => new(value, Y);
    public Vec2 WithY(float value) => new(X, value);
    public Vec2 ClampLength(float max) => Length > max ? Normalized * max : this;

    /// <summary>Turned anticlockwise.</summary>
    public Vec2 Rotated(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Mathx.DegToRad);
        return new(X * cos - Y * sin, X * sin + Y * cos);
    }

    public void Deconstruct(out float x, out float y) => (x, y) = (X, Y);

    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.X + b.X, a.Y + b.Y);
    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.X - b.X, a.Y - b.Y);
    public static Vec2 operator -(Vec2 a) => new(-a.X, -a.Y);
    public static Vec2 operator *(Vec2 a, Vec2 b) => new(a.X * b.X, a.Y * b.Y);
    public static Vec2 operator *(Vec2 a, float k) => new(a.X * k, a.Y * k);
    public static Vec2 operator *(float k, Vec2 a) => a * k;
    public static Vec2 operator /(Vec2 a, float k) => new(a.X / k, a.Y / k);
    public static bool operator ==(Vec2 a, Vec2 b) => (a - b).LengthSquared < SamePoint * SamePoint;
    public static bool operator !=(Vec2 a, Vec2 b) => !(a == b);

    /// <summary>Lets a scene write <c>at: (1.5, -2)</c>.</summary>
    public static implicit operator Vec2((double X, double Y) pair) => new((float)pair.X, (float)pair.Y);

    /// <summary>Exact, unlike <c>==</c>.</summary>
    public bool Equals(Vec2 other) => X == other.X && Y == other.Y;

    public override bool Equals(object? obj) => obj is Vec2 other && Equals(other);
    public override int GetHashCode() => HashCode.Combine(X, Y);
    public override string ToString() => $"({X:0.00}, {Y:0.00})";
}
