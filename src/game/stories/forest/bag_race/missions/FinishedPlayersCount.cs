/*
 * Tells the racers how to react at the finish: Start subscribes to each racer's OnRacingEnd, and
 * each arrival raises a shared count that picks the cheer or the sadness. Racers must be filled by
 * then, which InitializationBagRacing does in Awake.
 */
namespace Stories.Childrens.Forest.BagRace.GameSequence;

/// <summary>Every racer over the line: the first cheers, all who come after are sad.</summary>
public sealed class FinishedPlayersCount : Component
{
    public required InitializationBagRacing initialization;

    public int CountPlayerFinished { get; private set; }

    protected override void Start()
    {
        foreach (var racer in initialization.Racers)
            racer.OnRacingEnd += CountFinishPlayers;
    }

    protected override void OnDisable()
    {
        foreach (var racer in initialization.Racers)
            racer.OnRacingEnd -= CountFinishPlayers;
    }

    public void CountFinishPlayers(BagRacingPlayer finishedPlayer)
    {
        // Dropped at the first call, so a racer is counted once.
        finishedPlayer.OnRacingEnd -= CountFinishPlayers;
        CountPlayerFinished++;
        if (CountPlayerFinished == 1)
            finishedPlayer.HappyRaceEnd();
        else
            finishedPlayer.SadnessRaceEnd();
    }
}
