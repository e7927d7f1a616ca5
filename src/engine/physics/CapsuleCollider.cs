namespace Bunting.Engine.Physics;

/// <summary>A box whose shorter sides are half circles.</summary>
public sealed class CapsuleCollider : Collider
{
    /// <summary>Overall width and height, in the node's space.</summary>
    public Vec2 Size { get; set => Reshape(ref field, value); } = new(1, 2);

    private protected override void Describe(Shape shape)
    {
        var radius = Math.Min(Size.X, Size.Y) / 2;
        var end = new Vec2(Size.X / 2 - radius, Size.Y / 2 - radius);
        shape.Place([-end, end], filled: false, radius, this);
    }
}
