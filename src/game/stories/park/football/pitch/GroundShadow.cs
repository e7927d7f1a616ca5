namespace Stories.Childrens.Field.Football;

/// <summary>Lies on the ground under its parent, and shrinks as that rises.</summary>
public sealed class GroundShadow : Component
{
    const float HalvingHeight = 4;

    public float groundY;

    protected override void LateUpdate()
    {
        var above = Node.Parent!.Position;
        (Node.Position, Node.Angle) = (above.WithY(groundY), 0);
        Node.LocalScale = Vec2.One / (1 + (above.Y - groundY) / HalvingHeight);
    }
}
