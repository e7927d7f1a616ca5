using Bunting.Game.Stories.Shared;

namespace Stories.Childrens.Forest.FindPair;

/// <summary>
/// The countdown and the boards: each pair found scores and buys time, each cleared board brings a bigger one further into the wood, and the game
/// ends when the time is up.
/// </summary>
public sealed class GameMaster : Component
{
    public const int PointsForPair = 10;

    public float timeBeforeSwitchDesks = 1;
    public int minPairsNumber = 2;
    public int maxPairsNumber = 10;
    public int additionPairsEachStep = 1;
    public float initialTime = 60;
    public float additionalTimeEachBird = 10;

    public required Flock flock;
    public required ScoreCounter scoreCounter;
    public required Desk currentDesk;
    public required Desk reservedDesk;
    public required Spawner spawner;
    public required TimerController timer;
    public required Scenery scenery;

    int round;
    int pairsLeft;

    public event Action? OnGameFinished;

    /// <summary>Once the time is up nothing more counts, so the record that is saved stays the score that is shown.</summary>
    public bool IsFinished { get; private set; }

    public void StartGame()
    {
        CallNewDesk();
        timer.StartTimer(initialTime).OnComplete(FinishGame);
    }

    public int PreparePairsNumber() =>
        spawner.PreparePairsNumber(Math.Min(maxPairsNumber, minPairsNumber + round * additionPairsEachStep));

    protected override void OnEnable() => flock.OnPairFound += PairFound;

    protected override void OnDisable() => flock.OnPairFound -= PairFound;

    void FinishGame()
    {
        IsFinished = true;
        OnGameFinished?.Invoke();
    }

    void CallNewDesk() => this.DelayedCall(timeBeforeSwitchDesks, () =>
    {
        if (IsFinished)
            return;
        var pairs = PreparePairsNumber();
        pairsLeft = pairs;
        currentDesk.HideDesk();
        reservedDesk.ShowDesk(pairs);
        scenery.MoveOnce();
        (currentDesk, reservedDesk) = (reservedDesk, currentDesk);
        round++;
    });

    void PairFound()
    {
        if (IsFinished)
            return;
        pairsLeft--;
        scoreCounter.AddScore(PointsForPair);
        timer.AddTime(additionalTimeEachBird);
        if (pairsLeft == 0)
            CallNewDesk();
    }
}
