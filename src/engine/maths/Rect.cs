namespace Bunting.Engine.Maths;

/// <summary>An upright box, given by its bottom left corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Left => X;
    public float Right => X + Width;
    public float Bottom => Y;
    public float Top => Y + Height;
    public Vec2 Min => new(X, Y);
    public Vec2 Max => new(Right, Top);
    public Vec2 Size => new(Width, Height);
    public Vec2 Center => new(X + Width / 2, Y + Height / 2);
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect FromCenter(Vec2 center, Vec2 size) => new(center.X - size.X / 2, center.Y - size.Y / 2, size.X, size.Y);

    /// <summary>The box between two opposite corners, in any order.</summary>
    public static Rect FromCorners(Vec2 a, Vec2 b) =>
        new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(a.X - b.X), MathF.Abs(a.Y - b.Y));

    /// <summary>The edges count as inside.</summary>
    public bool Contains(Vec2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    /// <summary>Boxes that only touch do not overlap.</summary>
    public bool Overlaps(Rect other) => other.Right > Left && other.Left < Right && other.Top > Bottom && other.Bottom < Top;

    /// <summary>The nearest point in the box.</summary>
    public Vec2 Clamp(Vec2 point) => new(Mathx.Clamp(point.X, Left, Right), Mathx.Clamp(point.Y, Bottom, Top));

    public Rect Union(Rect other) => FromCorners(Vec2.Min(Min, other.Min), Vec2.Max(Max, other.Max));

    /// <summary>Grown by the margin on every side.</summary>
    public Rect Inflated(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    public Rect Moved(Vec2 offset) => this with { X = X + offset.X, Y = Y + offset.Y };

    public override string ToString() => $"{Min} to {Max}";
}
