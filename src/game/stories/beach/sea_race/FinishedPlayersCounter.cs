namespace Game.Scripts.Game.Stories.Childrens.Beach.SeaShipRacing;

/// <summary>How many ships are through, the child's among them once it is: the child's place when it ends the race.</summary>
public sealed class FinishedPlayersCounter : Component
{
    public int ReachedPlayers { get; private set; }

    public void AddPlayer(int count)
    {
        if (count > 0)
            ReachedPlayers += count;
    }
}
