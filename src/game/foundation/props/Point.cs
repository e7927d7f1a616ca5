namespace Stories.Childrens.Forest.FindPair;

/// <summary>Marks a place in a scene.</summary>
public sealed class Point : Component
{
    public Node Transform => Node;

    /// <summary>The local position: a marker used for world moves belongs under a parent at the origin.</summary>
    public Vec2 Position => Node.LocalPosition;

    public Node GetTransform() => Node;
}
