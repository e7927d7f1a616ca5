using Game.Scripts.Game.Stories.Childrens.Boat.SeaBattle.Sounds;

namespace Game.Scripts.Game.Stories.Childrens.Boat.SeaBattle;

/// <summary>
/// Runs the ship cycles: every so often all ships go under and new ones rise in places drawn afresh, a few of them
/// pirates, and some drift. A cycle ends early once its pirates are sunk or the cannon is out of balloons.
/// </summary>
public sealed class ShipsManager : Component
{
    const float MinDelayShipMovement = 0.5f, MaxDelayShipMovement = 2;
    const float RestartDelay = 0.5f;

    /// <summary>Half again as many seconds between cycles: a larger number is a slower game.</summary>
    public int gameSpeed = 2;

    /// <summary>Seconds that ships take to go under and to rise, and the pause between.</summary>
    public float replacementShipTime = 0.2f;

    public int maxTotalShips = 7;
    public int maxEnemyShips = 2;

    /// <summary>Bounds of a drift's length, in units, and of its seconds.</summary>
    public float minShipSpeed, maxShipSpeed;
    public float minShipRangeDistance, maxShipRangeDistance;

    public int maxShipsThatMove;

    public required CanonController canonController;
    public required List<ShipController> shipsPos;
    public required List<Sprite> allySprites;
    public required List<Sprite> enemySprites;

    SeaBattleDictorManager dictorManager = null!;
    SeaBattleSoundManager soundManager = null!;
    int pirateShipsSunk;
    int currentShipCount;
    Routine? substituteShips;
    Routine? delayReloadingLifeCycleShips;

    public event Action<States>? OnHitShip;

    public float CycleSeconds => gameSpeed / 1.5f;

    public int CountEnemyShips() => shipsPos.Count(slot => slot.State == States.Enemy);

    [Quack]
    void Construct(SeaBattleDictorManager narrator, SeaBattleSoundManager sounds) =>
        (dictorManager, soundManager) = (narrator, sounds);

    /// <summary>Sinking the cycle's pirates, or spending its balloons, brings the next cycle half a second later.</summary>
    public void ReloadingLifeCycleShips()
    {
        soundManager.PauseShipMoving();
        substituteShips?.Stop();
        canonController.FireBlock = true;
        delayReloadingLifeCycleShips?.Stop();
        delayReloadingLifeCycleShips = this.AfterRealSeconds(RestartDelay, StartCycles);
    }

    protected override void OnEnable()
    {
        canonController.OnOutBullet += ReloadingLifeCycleShips;
        foreach (var slot in shipsPos)
        {
            slot.OnHitShip += CountShips;
            slot.OnHitShip += dictorManager.PlayShipHit;
            slot.OnGetShipPosition += canonController.ShotInTarget;
            slot.SetSettings(replacementShipTime);
        }
        StartCycles();
    }

    protected override void OnDisable()
    {
        canonController.OnOutBullet -= ReloadingLifeCycleShips;
        foreach (var slot in shipsPos)
        {
            slot.OnHitShip -= CountShips;
            slot.OnHitShip -= dictorManager.PlayShipHit;
            slot.OnGetShipPosition -= canonController.ShotInTarget;
        }
    }

    void StartCycles()
    {
        substituteShips?.Stop();
        substituteShips = StartRoutine(Cycles());
    }

    IEnumerator<Wait> Cycles()
    {
        while (true)
        {
            // Real seconds run on under the pause panel, and the ships would churn behind it.
            yield return Wait.While(PauseManager.IsPaused);
            soundManager.PlayShipsMoving();
            StartRoutine(ReplaceShips());
            MoveRandomShips();
            yield return Wait.RealSeconds(CycleSeconds);
        }
    }

    IEnumerator<Wait> ReplaceShips()
    {
        (pirateShipsSunk, currentShipCount) = (0, 0);
        canonController.Reload();
        soundManager.PlayHideShips();
        shipsPos.ForEach(slot => slot.HideShip());
        yield return Wait.RealSeconds(replacementShipTime);
        yield return Wait.While(PauseManager.IsPaused);

        shipsPos = shipsPos.Shuffle();
        soundManager.PlayShowShips();
        var (pirates, others) = (new Queue<Sprite>(), new Queue<Sprite>());
        foreach (var slot in shipsPos)
        {
            if (currentShipCount >= maxTotalShips)
                break;
            if (slot.State != States.Empty)
                continue;
            if (CountEnemyShips() < maxEnemyShips)
                slot.SetShip(Draw(pirates, enemySprites), States.Enemy);
            else
                slot.SetShip(Draw(others, allySprites), States.Ally);
            currentShipCount++;
        }

        yield return Wait.RealSeconds(replacementShipTime);
        canonController.FireBlock = false;
        canonController.Reload();
    }

    /// <summary>
    /// Each look at random, but none twice in a cycle until all have been drawn: two of the same boat on the water at once
    /// read as a copy.
    /// </summary>
    static Sprite Draw(Queue<Sprite> drawn, List<Sprite> looks)
    {
        if (drawn.Count == 0)
            looks.Shuffle().ForEach(drawn.Enqueue);
        return drawn.Dequeue();
    }

    void MoveRandomShips()
    {
        foreach (var slot in shipsPos.Shuffle().Take(maxShipsThatMove))
        {
            this.AfterRealSeconds(Rng.Range(MinDelayShipMovement, MaxDelayShipMovement), () =>
                slot.Move(Rng.Range(minShipSpeed, maxShipSpeed), Rng.Range(minShipRangeDistance, maxShipRangeDistance)));
        }
    }

    void CountShips(States state)
    {
        OnHitShip?.Invoke(state);
        if (state == States.Enemy)
            pirateShipsSunk++;
        if (pirateShipsSunk == maxEnemyShips)
            ReloadingLifeCycleShips();
    }
}
