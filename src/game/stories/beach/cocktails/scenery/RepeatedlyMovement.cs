namespace Stories.Childrens.Beach.Cocktails;

/// <summary>Scenery that travels to a place and, for ever, starts over or comes back, as a boat sails by behind the bar.</summary>
public sealed class RepeatedlyMovement : Component
{
    public required Node finalPosition;
    public float delay;
    public float time = 30;
    public Ease ease = Ease.Linear;
    public LoopType loopType;

    protected override void Start() => this.DelayedCall(delay, () =>
        Node.TweenMove(finalPosition.Position, time).SetEase(ease).SetLoops(Tween.Endless, loopType));
}
