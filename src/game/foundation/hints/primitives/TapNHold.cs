namespace QRV_Tutorials;

/// <summary>The hand presses a point and stays down, by default as good as for ever.</summary>
public sealed class TapNHold : TutorialPrimitiveBase<TapNHold>
{
    readonly float duration;

    public TapNHold(Vec2 point, float duration = -1)
        : base(point)
    {
        this.duration = duration < 0 ? FingerUtils.INFINITY : duration;
        OnStepComplete(DefineAnimation);
    }

    public TapNHold(Node at, float duration = -1)
        : this(at.Position, duration)
    {
    }

    protected override void DefineAnimation() =>
        Finger.SetAnimation(FingerAnimations.Tap_Down, FingerAnimations.Tap_Down_Idle, loop: true);

    protected override Tween CreateTweens()
    {
        Log.Info($"Holding for {duration} s");
        return Timing(duration);
    }
}
