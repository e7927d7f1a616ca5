using Additions.Extensions;

namespace Stories.Childrens.Beach.Trash;

/// <summary>Lays pooled things at random points of a rectangle, which may travel with another object.</summary>
public abstract class EntitySpawner<T> : Component where T : Component
{
    public Rect spawnPosition;
    public required List<T> prefabs;

    /// <summary>What the rectangle travels with; it stands still without one.</summary>
    public Node? spawnPositionOffset;

    public T RandomEntity => Rng.Pick(prefabs);

    public Rect SpawnRect => spawnPosition.Moved(Offset);

    public Vec2 RandomPosition => SpawnRect.GetRandomPosition();

    protected Vec2 Offset => spawnPositionOffset.OrNull()?.Position ?? Vec2.Zero;
}

/// <summary>Strews the beach before the camera moves, leaving a patch of it clear.</summary>
public sealed class TrashPreloader : EntitySpawner<Trash>
{
    /// <summary>
    /// Centres this far apart keep two pieces, however they are turned, from covering each other: the longest picture's
    /// half diagonal, twice, and a little more.
    /// </summary>
    public const float Apart = 1.75f;

    /// <summary>Points drawn for each piece before the one furthest from the others is taken.</summary>
    const int Tries = 24;

    public Rect clearArea;
    public float preloadCount;

    TrashHolder? holder;

    [Quack]
    void Construct(TrashHolder trash) => holder = trash;

    public Rect ClearArea => clearArea.Moved(Offset);

    public Trash SpawnRandom() => Lay(RandomEntity, ClearOf(holder?.GetAllTrash() ?? [], () =>
    {
        var at = RandomPosition;
        while (ClearArea.Contains(at))
            at = RandomPosition;
        return at;
    }));

    /// <summary>
    /// A point that the draw gives, at least <see cref="Apart"/> from every piece already out, so that each can be seen
    /// and tapped on its own; where the sand is too crowded for that, the drawn point furthest from its nearest piece.
    /// </summary>
    public static Vec2 ClearOf(IReadOnlyList<Trash> others, Func<Vec2> draw)
    {
        var (best, room) = (Vec2.Zero, float.MinValue);
        for (var tried = 0; tried < Tries; tried++)
        {
            var at = draw();
            var nearest = others.Count == 0 ? float.MaxValue : others.Min(other => Vec2.Distance(other.Node.Position, at));
            if (nearest >= Apart)
                return at;
            if (nearest > room)
                (best, room) = (at, nearest);
        }
        return best;
    }

    /// <summary>A copy of the template at the point, turned any way, with any of its pictures.</summary>
    public static Trash Lay(Trash template, Vec2 at)
    {
        var trash = TrashPool.Instance.Pop(template);
        trash.Node.Position = at;
        trash.Turn(Rng.Range(0, 360));
        trash.SetRandomSkin();
        return trash;
    }

    protected override void Start()
    {
        for (var laid = 0; laid < preloadCount; laid++)
            SpawnRandom();
    }
}

/// <summary>Lays another thing ahead every so many units that a pedometer travels.</summary>
public abstract class PacedSpawner<T> : EntitySpawner<T> where T : Component
{
    /// <summary>The distance between one piece and the next.</summary>
    public float spawnRate;
    public float completedDistance;

    protected abstract Pedometer? Steps { get; }

    protected abstract void SpawnNext();

    protected override void Start() => Steps!.OnPositionChange += Travelled;

    protected override void OnDestroy() => Steps.OrNull()?.OnPositionChange -= Travelled;

    protected override void Update()
    {
        if (completedDistance <= spawnRate)
            return;
        completedDistance = 0;
        SpawnNext();
    }

    void Travelled(Vec2 step) => completedDistance += step.X;
}

/// <summary>Lays another piece ahead every so many units that the camera travels.</summary>
public sealed class TrashSpawner : PacedSpawner<Trash>
{
    Pedometer? pedometer;
    TrashHolder? holder;

    [Quack]
    void Construct(Pedometer steps, TrashHolder trash) => (pedometer, holder) = (steps, trash);

    protected override Pedometer? Steps => pedometer;

    public Trash SpawnRandom() =>
        TrashPreloader.Lay(RandomEntity, TrashPreloader.ClearOf(holder?.GetAllTrash() ?? [], () => RandomPosition));

    protected override void SpawnNext() => SpawnRandom();
}

/// <summary>Any pooled piece of scenery that the beach brings into view and the sweeper takes away.</summary>
public sealed class GeneralPoolObject : Pool.ComponentPoolObject
{
    public override void Push() => GeneralTransformPool.Instance.Push(this);
}

/// <summary>The scene's spare pieces of scenery.</summary>
public sealed class GeneralTransformPool : Pool.TransformPool<GeneralPoolObject, GeneralTransformPool>;

/// <summary>
/// Stands another piece of scenery ahead every so many units that its pedometer travels: the next of its templates in
/// turn when it queues them, so that each comes again only after all the others, or any of them when it does not.
/// </summary>
public sealed class GeneralSpawner : PacedSpawner<GeneralPoolObject>
{
    public required Pedometer pedometer;
    public bool queueSpawn;

    readonly Queue<GeneralPoolObject> queue = [];

    protected override Pedometer? Steps => pedometer;

    public GeneralPoolObject SpawnRandom()
    {
        var template = queueSpawn ? Next() : RandomEntity;
        var piece = GeneralTransformPool.Instance.Pop(template);
        piece.Node.Position = RandomPosition;
        return piece;
    }

    protected override void SpawnNext() => SpawnRandom();

    GeneralPoolObject Next()
    {
        if (queue.Count == 0)
        {
            foreach (var template in prefabs)
                queue.Enqueue(template);
        }
        return queue.Dequeue();
    }
}

/// <summary>Returns its object to the pool as soon as anything touches it: the sweeper that follows the camera, say.</summary>
public sealed class PushOverTriggerEntered : Component, ITriggerEnter
{
    public required Pool.ComponentPoolObject obj;

    public void OnTriggerEnter(Collider other) => obj.Push();
}
