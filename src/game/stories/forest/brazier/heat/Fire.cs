/*
 * Lights a pooled flame through its animator flag and puts it out after a random lifetime, or
 * earlier when StopBurn cancels the timer.
 */
using Pool;

namespace Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.BrazierActions;

/// <summary>One flame of a flare-up.</summary>
public sealed class Fire : ComponentPoolObject
{
    const string IsBurn = "IsFire";

    public Animator animator = null!;
    public float minLifeTime;
    public float maxLifeTime;

    Routine? delayedStopCallback;

    public void StartBurn() => animator.SetBool(IsBurn, true);

    public void StopBurn()
    {
        DelayedCallHandler.StopDelayedCall(delayedStopCallback);
        animator.SetBool(IsBurn, false);
    }

    public void SetPosition(Vec2 position) => Node.Position = position;

    /// <summary>
    /// The combined delegate calls onComplete first and StopBurn second, so this flame must not
    /// have been lit again by the time onComplete returns.
    /// </summary>
    public void DelayedStopBurning(Action onComplete) => delayedStopCallback =
        this.AfterRealSeconds(Rng.Range(minLifeTime, maxLifeTime), onComplete + StopBurn);

    public override void Push() => FirePool.Instance.Push(this);

    protected override void OnDestroy() => DelayedCallHandler.StopDelayedCall(delayedStopCallback);
}
