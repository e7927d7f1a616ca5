namespace Stories.Children.Beach.SandCastle;

/// <summary>A place on the sand for a child to sit, and the way it looks from there.</summary>
public sealed class CharacterPosition : Component
{
    public Direction direction;

    /// <summary>Rows back from the front: a child further back sits smaller, behind those in front.</summary>
    public float depth;

    public Direction Direction => direction;
}
