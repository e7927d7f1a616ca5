namespace Stories.Childrens.Forest.FindPair;

/// <summary>A set of places, each free until a bird takes it.</summary>
public sealed class PositionsController : Component
{
    public required Vec2[] allPositions;

    List<Vec2>? freePositions;

    public int GetPointsNumber() => allPositions.Length;

    public void ReloadPoints() => freePositions = [.. allPositions];

    /// <summary>A free place picked at random, taken when asked to; none when there is none.</summary>
    public Vec2? GetRandomPoint(bool extract)
    {
        if (freePositions is null)
        {
            Log.Error("Free places have not been prepared");
            return null;
        }
        if (freePositions.Count == 0)
        {
            Log.Error("No free places left");
            return null;
        }
        var index = Rng.Range(0, freePositions.Count);
        var place = freePositions[index];
        if (extract)
            freePositions.RemoveAt(index);
        return place;
    }

    protected override void Awake() => ReloadPoints();
}

/// <summary>Seats pairs of birds of kinds not yet on the board, each at a free place.</summary>
public sealed class Spawner : Component
{
    public required Func<Node, Bird> birdPrefab;
    public required PositionsController positionsController;

    /// <summary>Where the birds fly off to, in the world.</summary>
    public required Vec2[] flyAwayPositions;

    readonly List<BirdSkin> freeSkins = [.. Enum.GetValues<BirdSkin>()];

    /// <summary>
    /// As many pairs as asked, but at least one, no more than half the places, and no more than the kinds that the last
    /// spawn left unused, so that a board never shows a kind that is still flying off the one before.
    /// </summary>
    public int PreparePairsNumber(int number)
    {
        if (number <= 0)
            number = 1;
        else if (positionsController.GetPointsNumber() < 2 * number)
            number = positionsController.GetPointsNumber() / 2;
        return Math.Min(number, freeSkins.Count);
    }

    public List<Bird> SpawnPairs(int number, Node parent)
    {
        Log.Info($"spawn pairs {number}");
        freeSkins.Clear();
        freeSkins.AddRange(Enum.GetValues<BirdSkin>());
        positionsController.ReloadPoints();
        var birds = new List<Bird>();
        for (var i = 0; i < number && freeSkins.Count > 0; i++)
        {
            var index = Rng.Range(0, freeSkins.Count);
            var skin = freeSkins[index];
            freeSkins.RemoveAt(index);
            birds.Add(SpawnOne(skin, parent));
            birds.Add(SpawnOne(skin, parent));
        }
        return birds;
    }

    Bird SpawnOne(BirdSkin skin, Node parent)
    {
        var bird = birdPrefab(parent);
        bird.Init(skin, positionsController.GetRandomPoint(true) ?? Vec2.Zero, flyAwayPositions);
        return bird;
    }
}
