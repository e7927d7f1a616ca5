namespace Bunting.Game.Metagame.Clouds;

/// <summary>A cheap parallax: keeps its node at a multiple of a target's position.</summary>
public sealed class FollowerWithMultiplayer : Component
{
    public Node? target;
    public float multiplayer;
    public bool followX = true;
    public bool followY;

    protected override void Update()
    {
        if (target != null)
            Node.Position = (followX ? target.X * multiplayer : Node.X, followY ? target.Y * multiplayer : Node.Y);
    }
}
