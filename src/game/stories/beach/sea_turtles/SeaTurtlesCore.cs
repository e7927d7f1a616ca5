/*
 * Turns what happens to the turtles into a score on screen, and keeps turtles and gulls coming.
 * SeaTurtlesCore hands the spawner's two events straight to the counter, whose own change event
 * then redraws the view. CreaturesSpawner takes no part in scoring: it runs one chain of delayed
 * calls for each spawner until StopSpawning.
 */
using Game.Stories.Childrens.Beach.SeaTurtles.Seagulls;
using Game.Stories.Childrens.Beach.SeaTurtles.UI;

namespace Game.Stories.Childrens.Beach.SeaTurtles;

/// <summary>Scores the turtles: one for each the sea takes, three off for each thrown back.</summary>
public sealed class SeaTurtlesCore : Component
{
    TurtlesSpawner turtlesSpawner = null!;
    TurtlesCounter turtlesCounter = null!;
    TurtlesCounterView turtlesCounterView = null!;

    /// <summary>
    /// OnEnable subscribes through these fields, so they must be filled before it runs.
    /// </summary>
    [Quack]
    void Construct(TurtlesSpawner spawner, TurtlesCounter counter, TurtlesCounterView view) =>
        (turtlesSpawner, turtlesCounter, turtlesCounterView) = (spawner, counter, view);

    protected override void OnEnable()
    {
        turtlesSpawner.OnTurtleGoalReached += turtlesCounter.AddScore;
        turtlesSpawner.OnTurtleReturns += turtlesCounter.RemoveScore;
        turtlesCounter.OnScoreChanged += Show;
    }

    protected override void OnDisable()
    {
        turtlesSpawner.OnTurtleGoalReached -= turtlesCounter.AddScore;
        turtlesSpawner.OnTurtleReturns -= turtlesCounter.RemoveScore;
        turtlesCounter.OnScoreChanged -= Show;
    }

    void Show(int score) => turtlesCounterView.UpdateScore(turtlesCounter.Goal, score);
}

/// <summary>Two chains of waits: a turtle now and then, and a gull now and then.</summary>
public sealed class CreaturesSpawner : Component
{
    public float turtleMinSpawnInterval = 2;
    public float turtleMaxSpawnInterval = 2;
    public float seagullMinSpawnInterval = 4;
    public float seagullMaxSpawnInterval = 4;

    TurtlesSpawner turtlesSpawner = null!;
    SeagullsSpawner seagullsSpawner = null!;
    Routine? turtlesSpawn;
    Routine? seagullsSpawn;

    [Quack]
    void Construct(TurtlesSpawner turtles, SeagullsSpawner seagulls) => (turtlesSpawner, seagullsSpawner) = (turtles, seagulls);

    public void StartSpawning()
    {
        StartSpawning(turtlesSpawner, turtleMinSpawnInterval, turtleMaxSpawnInterval);
        StartSpawning(seagullsSpawner, seagullMinSpawnInterval, seagullMaxSpawnInterval);
    }

    /// <summary>
    /// The wait comes before the spawn: with both bounds at 2, turtles come at 2, 4, 6 and so on.
    /// The callback books the next wait itself, drawing a new interval each round.
    /// </summary>
    public void StartSpawning(ISpawner spawner, float minInterval, float maxInterval)
    {
        var wait = this.DelayedCall(Rng.Range(minInterval, maxInterval), () =>
        {
            spawner.Spawn();
            StartSpawning(spawner, minInterval, maxInterval);
        });
        // Each round overwrites the stored wait, so StopSpawning reaches the one now pending. Any
        // spawner but the turtles' own goes in the gulls' slot.
        if (ReferenceEquals(spawner, turtlesSpawner))
            turtlesSpawn = wait;
        else
            seagullsSpawn = wait;
    }

    public void StopSpawning()
    {
        turtlesSpawn?.Stop();
        seagullsSpawn?.Stop();
        (turtlesSpawn, seagullsSpawn) = (null, null);
    }

    public void ChaseAwayAllSeagulls()
    {
    }
}
