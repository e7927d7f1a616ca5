namespace Bunting.Engine.Physics;

/// <summary>A round collider. It stays round, taking the larger of its node's two scales.</summary>
public sealed class CircleCollider : Collider
{
    /// <summary>The radius, in the node's space.</summary>
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override void Describe(Shape shape) =>
        shape.Place([Vec2.Zero], filled: false, Radius, this);
}
