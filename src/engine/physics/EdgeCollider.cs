namespace Bunting.Engine.Physics;

/// <summary>An open line with no inside, for ground and walls.</summary>
public sealed class EdgeCollider : Collider
{
    /// <summary>The points of the line in order, in the node's space.</summary>
    public IReadOnlyList<Vec2> Points { get; set => Reshape(ref field, value.ToArray()); } = Array.Empty<Vec2>();

    private protected override void Describe(Shape shape) =>
        shape.Place((Vec2[])Points, filled: false, 0, this);
}
