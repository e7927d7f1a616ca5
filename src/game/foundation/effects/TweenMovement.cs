namespace Additions.TweenUtils;

/// <summary>Sends its node to a target, some time after it has started.</summary>
public class TweenMovement : Component
{
    public required Node target;
    public float delay;
    public float duration = 30;
    public Ease ease = Ease.Linear;
    public bool isSpeedBased;
    public int loops;
    public LoopType loopType;

    protected override void Start() =>
        this.DelayedCall(delay, () => Move().SetEase(ease).SetLoops(loops, loopType).SetSpeedBased(isSpeedBased));

    protected virtual Tween Move() => Node.TweenMove(target.Position, duration);
}
