namespace Bunting.Engine.Physics;

/// <summary>A filled outline, which may be concave but must not cross itself.</summary>
public sealed class PolygonCollider : Collider
{
    /// <summary>The corners in order, in the node's space.</summary>
    public IReadOnlyList<Vec2> Points { get; set => Reshape(ref field, value.ToArray()); } = Array.Empty<Vec2>();

    private protected override void Describe(Shape shape) =>
        shape.Place((Vec2[])Points, filled: true, 0, this);
}
