namespace Game.Scripts.Game.RopeRace.Obstacles;

/// <summary>
/// Every so often puts an obstacle on a rope just above the view, never on the rope of the one before, until the spawn
/// line has passed the top ribbon. Nothing comes while the game is paused, so that no wall of them waits behind the
/// pause panel.
/// </summary>
public sealed class ObstacleSpawner : Component
{
    /// <summary>Two obstacles in a row are at least this far apart across.</summary>
    public const float RopeApart = 1;

    /// <summary>What crawls up a rope stops this far below the top ribbon.</summary>
    const float BelowRibbon = 1;

    public required RopeController ropeController;
    public required RopeSpawner ropeSpawner;
    public required Node parent;

    /// <summary>The world height of the spawn line.</summary>
    public float posY = 6;

    public required List<Obstacle> obstacles;

    /// <summary>Seconds between obstacles.</summary>
    public float frequencySpawns = 1.3f;

    public bool obstacleTestMode;
    public List<Obstacle> testObstacles = [];

    float pos;
    float lastPos;

    public IEnumerator<Wait> Spawn()
    {
        while (true)
        {
            yield return Wait.RealSeconds(frequencySpawns);
            if (!PauseManager.IsPaused())
                InstantiateObstacle();
        }
    }

    public void InstantiateObstacle()
    {
        pos = RandomRope();
        if (posY - parent.Y > ropeController.RopeDistance - ropeController.FinishPadding)
            return;
        var obstacle = TakeFromPool();
        obstacle.Node.Position = (pos + Node.X, posY);
        obstacle.ceiling = ropeController.RopeDistance - ropeController.FinishPadding - BelowRibbon;
    }

    public float RandomRope()
    {
        var ropes = ropeSpawner.Positions;
        return ropes.Count == 1 ? ropes[0] : lastPos = DrawRope(ropes, lastPos);
    }

    /// <summary>
    /// A rope at least <see cref="RopeApart"/> from the last obstacle's, and any rope when none is: the last starts at 0,
    /// which two close ropes of an even count may both lie near.
    /// </summary>
    public static float DrawRope(IReadOnlyList<float> ropes, float last)
    {
        var apart = ropes.Where(x => MathF.Abs(x - last) >= RopeApart).ToList();
        return apart.Count > 0 ? apart[Rng.Range(0, apart.Count)] : ropes[Rng.Range(0, ropes.Count)];
    }

    public Obstacle TakeFromPool() => RopePool.Instance.Pop(obstacles[Rng.Range(0, obstacles.Count)], parent);

    protected override void Awake()
    {
        if (obstacleTestMode)
            obstacles = testObstacles;
    }

    protected override void Start() => StartRoutine(Spawn());
}
