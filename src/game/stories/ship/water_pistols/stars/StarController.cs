namespace Game.Stories.Childrens.Boat.WaterPistols.Stars;

/// <summary>Sends stars across the gallery one after another, never more than a few in a row that are not the wanted kind.</summary>
public sealed class StarController : Component
{
    public required Star star;
    public required Node parent;
    public float spawnRate = 2;
    public int pointsToKnockDown = 3;

    /// <summary>Every this many stars one is of the wanted kind, if chance has not brought one.</summary>
    public int guaranteedStar = 4;

    /// <summary>Seconds a star takes to cross.</summary>
    public float starSpeed = 10;

    public required StarData starData;
    public required StarTaskManager starTaskManager;

    readonly List<Star> stars = [];
    Routine? spawning;
    int starCount;

    public Routine StartStars() => spawning = StartRoutine(Spawning());

    public void InitStar()
    {
        var made = StarPool.Instance.Pop(star, parent);
        made.Node.LocalPosition = Vec2.Zero;
        var kind = starData.parametres[Requested(Rng.Range(0, starData.parametres.Count))];
        made.Init(pointsToKnockDown, starSpeed, kind.sprite, kind.index);
        if (!stars.Contains(made))
            stars.Add(made);
    }

    /// <summary>The kind drawn, or the wanted one when too many in a row were not.</summary>
    public int Requested(int drawn)
    {
        starCount = drawn == starTaskManager.Index ? 0 : starCount + 1;
        if (starCount != guaranteedStar)
            return drawn;
        starCount = 0;
        return starTaskManager.Index;
    }

    /// <summary>Stops the stars coming, and knocks over those still out, counting none.</summary>
    public void HitAll()
    {
        spawning?.Stop();
        foreach (var each in stars)
        {
            if (each.Node.ActiveSelf)
                each.DespawnAll();
        }
    }

    IEnumerator<Wait> Spawning()
    {
        while (true)
        {
            // Scaled waits stand still under the pause panel; this keeps a star from slipping out as it opens.
            yield return Wait.Until(() => !PauseManager.IsPaused());
            InitStar();
            yield return Wait.Seconds(spawnRate);
        }
    }
}
