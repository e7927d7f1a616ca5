namespace Bunting.Game.Stories.Shared.Racing;

/// <summary>Sends a star from a smash on the track to the points bar.</summary>
public sealed class ScoreEffect : Component
{
    public required UiRect effectParent;
    public required Node effectTarget;
    public required ScorePoint prefab;

    public void ShowEffect(Node start)
    {
        var marker = ScorePointsPool.Instance.Pop(prefab, effectParent.Node, keepWorld: false);
        (marker.Node.Position, marker.Node.LocalScale) = (start.Position, Vec2.One);
        ScorePoint.Flight.Carry(marker.Node, effectTarget.Position, null);
    }
}
