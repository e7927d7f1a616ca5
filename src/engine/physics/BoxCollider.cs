namespace Bunting.Engine.Physics;

/// <summary>A rectangular collider.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>Width and height, in the node's space.</summary>
    public Vec2 Size { get; set => Reshape(ref field, value); } = new(1, 1);

    private protected override void Describe(Shape shape)
    {
        var (x, y) = (Size.X / 2, Size.Y / 2);
        shape.Place([new(-x, -y), new(x, -y), new(x, y), new(-x, y)], filled: true, 0, this);
    }
}
