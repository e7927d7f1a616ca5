/*
 * Keeps a handful of pooled flames alive while the action is active. Each flame gets a random
 * place and a lifetime, and when that runs out RespawnFire lights another in its stead, so the
 * number stays the same. StopAction cancels the timers and returns the flames to the pool.
 */
using Game.Scripts.Game.Stories.Childrens.Field.Brazier.Sounds;

namespace Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.BrazierActions;

/// <summary>A flare-up: a few small fires that hop about the coals until they are put out.</summary>
public sealed class FireBrazierAction : BrazierActionBase
{
    public required Fire firePrefab;
    public int minCountFire;

    /// <summary>Never reached, unless it equals the least.</summary>
    public int maxCountFire;
    public Vec2 leftUpPosition;
    public Vec2 rightDownPosition;

    readonly List<Fire> currentFires = [];
    BrazierSoundManager soundManager = null!;

    public event Action? OnFireStart;
    public event Action? OnFireStop;

    public override void StopAction()
    {
        soundManager.PlayFireOut();
        soundManager.PauseFireBurning();
        OnFireStop?.Invoke();
        IsActive = false;
        foreach (var fire in currentFires)
        {
            fire.StopBurn();
            fire.Push();
        }
        currentFires.Clear();
    }

    protected override void Action()
    {
        soundManager.PlayFireBurning();
        OnFireStart?.Invoke();
        // With a least of 2 and a greatest of 4, this lights 2 or 3 flames.
        for (var fires = Rng.Range(minCountFire, maxCountFire); fires > 0; fires--)
            SpawnFire();
    }

    [Quack]
    void Construct(BrazierSoundManager sounds) => soundManager = sounds;

    void SpawnFire()
    {
        var fire = FirePool.Instance.Pop(firePrefab);
        currentFires.Add(fire);
        fire.SetPosition(RandomPosition());
        fire.StartBurn();
        fire.DelayedStopBurning(() => RespawnFire(fire));
    }

    void RespawnFire(Fire old)
    {
        if (!IsActive)
            return;
        // The new flame is taken before the old one goes back, so the pool cannot hand out the
        // same one, which the StopBurn that follows this callback would put out.
        SpawnFire();
        currentFires.Remove(old);
        old.Push();
    }

    Vec2 RandomPosition() => Rng.Inside(Rect.FromCorners(leftUpPosition, rightDownPosition));
}
