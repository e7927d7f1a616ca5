/*
 * Waits a random time, picks a route and sends a pooled mosquito along it, in an endless routine
 * that Start begins after preloading the pool.
 */
namespace Game.Scripts.Game.Stories.Childrens.Field.JumpingOverBumps;

/// <summary>Sends a mosquito across the view now and then, low or high, for as long as the scene lasts.</summary>
public sealed class MosquitoController : Component
{
    public float minSpawnRateTime = 1;
    public float maxSpawnRateTime = 5;

    /// <summary>The seconds that a crossing takes.</summary>
    public float mosquitoSpeed = 2;

    public required Node starUpperPos;
    public required Node endUpperPos;
    public required Node starDownPos;
    public required Node endDownPos;
    public required Mosquito pregab;

    public void InitSpawn(Vec2 start, Vec2 end)
    {
        var mosquito = MosquitoPool.Instance.Pop(pregab, null);
        (mosquito.Node.Position, mosquito.Node.Z) = (start, 0);
        // Comes after the position is set, as the crossing tween starts from there.
        mosquito.MoveToPath(end, mosquitoSpeed);
    }

    /// <summary>
    /// Read afresh for each mosquito, since the route nodes ride with the camera. Both points come
    /// from the same pair, so a crossing stays level.
    /// </summary>
    public (Vec2 Start, Vec2 End) RandomStartPosition() => Rng.Chance(0.5f)
        ? (starDownPos.Position, endDownPos.Position)
        : (starUpperPos.Position, endUpperPos.Position);

    protected override void Start()
    {
        MosquitoPool.Instance.Preload(pregab);
        StartRoutine(Spawning());
    }

    IEnumerator<Wait> Spawning()
    {
        while (true)
        {
            // By default a wait can be as short as 1 s against a crossing of 2 s, so two
            // mosquitoes may be in flight at once.
            yield return Wait.Seconds(Rng.Range(minSpawnRateTime, maxSpawnRateTime));
            var (start, end) = RandomStartPosition();
            InitSpawn(start, end);
        }
    }
}
