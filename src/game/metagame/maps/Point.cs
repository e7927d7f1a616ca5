namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap;

/// <summary>Marks where a child stands, sits or steers a toy to.</summary>
public sealed class Point : Component
{
    public Node Transform => Node;

    public Vec2 Position => Node.Position;
}
