namespace Bunting.Game.Stories.Shared.Racing;

/// <summary>
/// From the start signal until the child's racer crosses the finish line; then every racer stands. There is no clock and
/// no lap, and the bots that come in first do not end the race.
/// </summary>
public sealed class MissionRace : MissionBase
{
    /// <summary>Milliseconds between the finish and the end of the mission.</summary>
    public int finishDelay = 1500;

    public required Racers racers;
    public required FinishLineCollisionDetector finishLine;

    /// <summary>The child's place, 0 until it finishes.</summary>
    public int PlayerPlace { get; private set; }

    protected override void OnDisable() => finishLine.RacerFinished -= OnRacerFinished;

    protected override void Mission()
    {
        finishLine.RacerFinished += OnRacerFinished;
        racers.StartRace();
    }

    void OnRacerFinished(Racer racer, int place)
    {
        if (racer != racers.Player)
            return;
        PlayerPlace = place;
        finishLine.RacerFinished -= OnRacerFinished;
        racers.StopRace();
        this.AfterRealSeconds(finishDelay / 1000f, End);
    }
}
