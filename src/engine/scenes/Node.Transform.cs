using System.Numerics;

namespace Bunting.Engine.Scenes;

public sealed partial class Node
{
    Matrix3x2 localToWorld;
    bool stale = true;
    int transformVersion;

    public Vec2 LocalPosition { get; set => Change(ref field, value); }
    public Vec2 LocalScale { get; set => Change(ref field, value); } = Vec2.One;

    /// <summary>Degrees anticlockwise, read back in 0 to 360.</summary>
    public float LocalAngle { get; set => Change(ref field, Mathx.Repeat(value, 360)); }

    /// <summary>A tilt about the x axis in degrees, shown as foreshortening.</summary>
    public float TurnX { get; set => Change(ref field, Mathx.Repeat(value, 360)); }

    /// <summary>A turn about the y axis in degrees, shown as foreshortening; 180 is a flip.</summary>
    public float TurnY { get; set => Change(ref field, Mathx.Repeat(value, 360)); }

    /// <summary>Depth below the parent's. It only breaks ties in the drawing order: smaller is nearer.</summary>
    public float LocalZ { get; set; }

    /// <summary>In the world, as are <see cref="X"/> and <see cref="Y"/>.</summary>
    public Vec2 Position
    {
        get => new(LocalToWorld.M31, LocalToWorld.M32);
        set
        {
            // Under a parent of scale 0 every local position is the same place, so the old one stays.
            if (Parent is null)
                LocalPosition = value;
            else if (!Parent.IsFlat)
                LocalPosition = Parent.ToLocal(value);
        }
    }

    public float X { get => Position.X; set => Position = Position.WithX(value); }
    public float Y { get => Position.Y; set => Position = Position.WithY(value); }

    /// <summary>The sum of the depths from the top of the tree down to here.</summary>
    public float Z
    {
        get => LocalZ + (Parent?.Z ?? 0);
        set => LocalZ = value - (Parent?.Z ?? 0);
    }

    /// <inheritdoc cref="LocalAngle"/>
    public float Angle
    {
        get => Parent is null ? LocalAngle : Mathx.Repeat(Parent.Angle + Parent.Handedness * LocalAngle, 360);
        set => LocalAngle = Parent is null ? value : (value - Parent.Angle) * Parent.Handedness;
    }

    /// <summary>The product of the scales from the top of the tree down to here.</summary>
    public Vec2 WorldScale
    {
        get => Parent is null ? LocalScale : LocalScale * Parent.WorldScale;
        set
        {
            var (x, y) = Parent?.WorldScale ?? Vec2.One;
            LocalScale = new(x == 0 ? LocalScale.X : value.X / x, y == 0 ? LocalScale.Y : value.Y / y);
        }
    }

    /// <summary>The node's own x axis in the world.</summary>
    public Vec2 Right => Vec2.FromAngle(Angle) * Foreshortening;

    /// <summary>The node's own y axis in the world.</summary>
    public Vec2 Up => Vec2.FromAngle(Angle + 90) * Foreshortening;

    /// <summary>Whether the node covers no area, so that it cannot be seen or hit.</summary>
    public bool IsFlat => MathF.Abs(LocalToWorld.GetDeterminant()) < 1e-14f;

    public Matrix3x2 LocalToWorld
    {
        get
        {
            if (stale)
                Recompute();
            return localToWorld;
        }
    }

    /// <summary>Changes whenever <see cref="LocalToWorld"/> may have.</summary>
    public int TransformVersion
    {
        get
        {
            if (stale)
                Recompute();
            return transformVersion;
        }
    }

    float Handedness => LocalToWorld.GetDeterminant() < 0 ? -1 : 1;
    Vec2 Foreshortening => new(MathF.Cos(TurnY * Mathx.DegToRad), MathF.Cos(TurnX * Mathx.DegToRad));

    public Vec2 ToWorld(Vec2 local) => local.Transformed(LocalToWorld);

    /// <summary>A world point in this node's space; zero when the node is flat.</summary>
    public Vec2 ToLocal(Vec2 world) =>
        !IsFlat && Matrix3x2.Invert(LocalToWorld, out var inverse) ? world.Transformed(inverse) : Vec2.Zero;

    /// <summary>The upright world box around a box in this node's space.</summary>
    public Rect ToWorld(Rect local) => local.Transformed(LocalToWorld);

    internal void CopyLocalTransform(Node other) =>
        (LocalPosition, LocalZ, LocalScale, LocalAngle, TurnX, TurnY) =
        (other.LocalPosition, other.LocalZ, other.LocalScale, other.LocalAngle, other.TurnX, other.TurnY);

    void Change<T>(ref T slot, T value) where T : IEquatable<T>
    {
        if (slot.Equals(value))
            return;
        slot = value;
        Invalidate();
    }

    void Invalidate()
    {
        if (stale)
            return;
        stale = true;
        foreach (var child in children)
            child.Invalidate();
    }

    void Recompute()
    {
        var local = Matrix3x2.CreateScale(LocalScale.X, LocalScale.Y);
        if (LocalAngle != 0)
            local *= Matrix3x2.CreateRotation(LocalAngle * Mathx.DegToRad);
        if (TurnX != 0 || TurnY != 0)
            local *= Matrix3x2.CreateScale(Foreshortening.X, Foreshortening.Y);
        local.Translation = new(LocalPosition.X, LocalPosition.Y);
        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        stale = false;
        transformVersion++;
    }
}
