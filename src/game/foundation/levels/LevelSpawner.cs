using Game.Scripts.Game.Stories.Childrens.Beach.TreasureHunt.Obstacle;
using VantoIC;

namespace LevelGenerator;

/// <summary>
/// Lays out a level ahead of a runner from pooled patterns: two at first, and one more whenever the runner enters one.
/// From the second spawn on, the events report the pattern placed before the new one; stories fill their items by that.
/// </summary>
public sealed class LevelSpawner : Component
{
    const int UsualCopies = 3;

    public bool selfInitialization = true;
    public Node? target;
    public required List<PatternLevelBase> patterns;
    public bool setFinishPattern;
    public int finishNumber;
    public Node? finishPattern;
    public bool setSpawnPosPattern;

    /// <summary>
    /// Copies of each pattern. Unless set, enough that one is always free, for with none free nothing is placed.
    /// </summary>
    public int? instantiationNumber;

    /// <summary>How far past a copy's position the runner must be before the copy is used again.</summary>
    public float distance = 10;

    readonly Pool<PatternLevelBase> patternPool = new();
    int patternIndex = -1;

    public event Action<PatternLevelBase>? OnPatternSpawn;
    public event Action<int, Node>? OnPatternIndexSpawn;
    public event Action<int, List<RoadPosition>>? OnPatternSpawnPos;
    public event Action? OnTargetCompletedLevel;

    public Node? Target => target;
    public int FinishNumber => finishNumber;
    public PatternLevelBase? CurrentPattern { get; private set; }

    public void SetTarget(Node runner) => target = runner;

    public void Initialization()
    {
        patternPool.InstantiateObjects(patterns, instantiationNumber ?? Math.Max(UsualCopies, CopiesNeeded()), copy =>
        {
            copy.Deactivate();
            copy.SetTarget(target);
        });
        patternPool.SetActiveObjectCondition(copy => copy.Node.IsActive && (target == null || target.X - copy.Node.X < distance));
        SpawnNewPattern();
        SpawnNewPattern();
    }

    protected override void OnEnable() => PatternLevelBase.OnTargetEnterPattern += TargetEnteredPattern;

    protected override void OnDisable() => PatternLevelBase.OnTargetEnterPattern -= TargetEnteredPattern;

    protected override void Start()
    {
        if (selfInitialization)
            Initialization();
    }

    // In use at once are those not yet far enough behind, the one just entered, and two ahead of it.
    int CopiesNeeded()
    {
        const int EnteredAndAhead = 3;
        var shortest = patterns.Min(pattern => pattern.EndPattern.X - pattern.Node.X);
        var behind = shortest > 0 ? MathF.Ceiling(distance / shortest) : 0;
        return (int)MathF.Ceiling((behind + EnteredAndAhead) / patterns.Count);
    }

    void TargetEnteredPattern()
    {
        OnTargetCompletedLevel?.Invoke();
        SpawnNewPattern();
    }

    void SpawnNewPattern()
    {
        patternIndex++;
        var place = (CurrentPattern?.EndPattern ?? Node).Position;
        if (setFinishPattern && patternIndex >= finishNumber)
        {
            finishPattern!.SetActive(true);
            finishPattern.Position = place;
        }
        else if (patternPool.GetRandomObject(PoolObjecState.NotActive) is { } pattern)
        {
            CurrentPattern ??= pattern;
            pattern.Activate(place);
            Report(CurrentPattern);
            CurrentPattern = pattern;
        }
    }

    void Report(PatternLevelBase pattern)
    {
        OnPatternSpawn?.Invoke(pattern);
        OnPatternIndexSpawn?.Invoke(patternIndex, pattern.Node);
        if (setSpawnPosPattern)
            OnPatternSpawnPos?.Invoke(patternIndex, pattern.RoadPosition);
    }
}
