namespace Bunting.Engine.Physics;

/// <summary>
/// An area that follows its node and can be pressed, queried, entered or bumped into. It moves with the nearest
/// <see cref="Physics.Body"/> at or above its node; two colliders with no body between them ignore each other.
/// </summary>
public abstract class Collider : Component
{
    static long made;

    int? placedAt;

    /// <summary>The centre, in the node's space.</summary>
    public Vec2 Offset { get; set => Reshape(ref field, value); }

    /// <summary>A trigger reports what overlaps it and stops nothing.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The grip of the surface; 0 is ice.</summary>
    public float Friction { get; set; } = 0.4f;

    /// <summary>The share of its speed that a thing keeps when it bounces; the bouncier of two colliders decides.</summary>
    public float Bounciness { get; set; }

    /// <summary>A mask (<c>1 &lt;&lt; layer</c>) of the layers that this collider neither touches nor reports.</summary>
    public int ExcludedLayers { get; set; }

    /// <summary>The body that the collider moves with, if any.</summary>
    public Body? Body => Node.GetInParents<Body>();

    /// <summary>The upright box around the collider, in the world.</summary>
    public Rect Bounds => Rect.FromCorners(Shape.Min, Shape.Max);

    /// <summary>The body as it was at the start of the current step.</summary>
    internal Body? StepBody { get; set; }

    /// <summary>Names the collider in pairs.</summary>
    internal long Serial { get; } = ++made;

    /// <summary>The shape as of the last <see cref="Follow"/>.</summary>
    internal Shape StepShape { get; } = new();

    internal Shape Shape
    {
        get
        {
            Follow();
            return StepShape;
        }
    }

    /// <summary>Whether a world point lies in the collider as it stands now.</summary>
    public bool Contains(Vec2 point) => Shape.Reaches(point, 0);

    /// <summary>Whether two colliders overlap as they stand now.</summary>
    public bool Overlaps(Collider other) => Shape.Overlaps(other.Shape);

    internal bool IsIn(int mask) => (mask & 1 << Node.Layer) != 0;

    protected override void OnEnable() => PhysicsWorld.Add(this);

    protected override void OnDisable() => PhysicsWorld.Remove(this);

    internal void Follow()
    {
        if (placedAt == Node.TransformVersion)
            return;
        placedAt = Node.TransformVersion;
        Describe(StepShape);
    }

    private protected abstract void Describe(Shape shape);

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        placedAt = null;
    }
}
