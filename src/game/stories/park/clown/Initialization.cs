namespace Game.Stories.Childrens.Field.Clown;

/// <summary>
/// Puts the clown on the stage and the children, shuffled, on the seats in front of it. A child for whom there is no seat
/// stays away rather than standing in the clown's place.
/// </summary>
public sealed class Initialization : Component
{
    public required List<SceneClownPlayer> childPlayers;
    public required List<Node> initPlayersPoints;
    public required QuombClown quombClown;
    public required Node initClownPoint;

    protected override void Awake()
    {
        quombClown.Node.Position = initClownPoint.Position;
        var children = childPlayers.Shuffle();
        var seats = initPlayersPoints.Shuffle();
        for (int i = 0; i < children.Count; i++)
        {
            if (i < seats.Count)
                children[i].Node.Position = seats[i].Position;
            else
                children[i].Node.SetActive(false);
        }
    }
}
