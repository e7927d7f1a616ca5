namespace Stories.Childrens.Field.Football;

/// <summary>The physics layers of the pitch.</summary>
static class FootballLayers
{
    public const int Ground = 8;
    public const int Wall = 9;
    public const int Ball = 10;
    public const int Player = 11;

    public const int GroundMask = 1 << Ground;
    public const int WallMask = 1 << Wall;
    public const int BallMask = 1 << Ball;
    public const int PlayerMask = 1 << Player;

    /// <summary>Puts a collider on a new child of that layer.</summary>
    public static T AddCollider<T>(this Node parent, string name, int layer, Vec2 at, T collider) where T : Collider
    {
        var node = parent.AddChild(name, at);
        node.Layer = layer;
        return node.Add(collider);
    }
}
