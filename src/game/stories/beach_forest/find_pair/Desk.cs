namespace Stories.Childrens.Forest.FindPair;

/// <summary>A hedge that the birds hide in. It slides in with its birds and out once they have all flown.</summary>
public sealed class Desk : Component
{
    const float MoveSeconds = 2;

    public required Vec2 startPosition;
    public required Vec2 showPosition;
    public required Vec2 hidePosition;
    public required Spawner spawner;

    public List<Bird> ShowDesk(int pairsNumber)
    {
        Node.TweenMove(showPosition, MoveSeconds).SetEase(Ease.OutCubic);
        return spawner.SpawnPairs(pairsNumber, Node);
    }

    public void HideDesk() =>
        Node.TweenMove(hidePosition, MoveSeconds).SetEase(Ease.InCubic).OnComplete(() => Node.Position = startPosition);
}
