namespace Stories.Childrens.Forest.FindPair;

/// <summary>A hedge that the birds hide in. It slides in with its birds and out once they have all flown.</summary>
public sealed class Desk : Component
{
    const float MoveSeconds = 2;

    /// <summary>The same for the hedge that comes and the one that goes, so that they keep their distance and never overlap.</summary>
    const Ease Sliding = Ease.InOutSine;

    public required Vec2 startPosition;
    public required Vec2 showPosition;
    public required Vec2 hidePosition;
    public required Spawner spawner;

    public List<Bird> ShowDesk(int pairsNumber)
    {
        Node.TweenMove(showPosition, MoveSeconds).SetEase(Sliding);
        return spawner.SpawnPairs(pairsNumber, Node);
    }

    public void HideDesk() =>
        Node.TweenMove(hidePosition, MoveSeconds).SetEase(Sliding).OnComplete(() => Node.Position = startPosition);
}
