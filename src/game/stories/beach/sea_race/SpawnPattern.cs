namespace Game.Scripts.Game.Stories.Childrens.Beach.SeaShipRacing;

/// <summary>A stretch of scenery along the far side of the course, which the spawner lays end to end with others.</summary>
public sealed class SpawnPattern : Component
{
    public required Node startPoint;
    public required Node endPoint;

    /// <summary>The buoys moored along the stretch, which stand aside where the course has buoys of its own.</summary>
    public List<Node> moorings = [];

    public Node StartPoint => startPoint;

    public Node EndPoint => endPoint;

    /// <summary>Leaves out the moorings within that distance of any of those places along the course.</summary>
    public void KeepClearOf(IReadOnlyList<float> places, float clearance)
    {
        foreach (var mooring in moorings)
            mooring.SetActive(places.All(x => MathF.Abs(mooring.Position.X - x) > clearance));
    }

    /// <summary>Lays this stretch so that it begins where that one ends.</summary>
    public void SetPositionRight(SpawnPattern pattern) => Node.Position = new Vec2(
        pattern.EndPoint.Position.X + MathF.Abs(StartPoint.Position.X - Node.Position.X), pattern.Node.Position.Y);

    /// <summary>Lays this stretch so that it ends where that one begins.</summary>
    public void SetPositionLeft(SpawnPattern pattern) => Node.Position = new Vec2(
        pattern.StartPoint.Position.X - MathF.Abs(Node.Position.X - EndPoint.Position.X), pattern.Node.Position.Y);
}
