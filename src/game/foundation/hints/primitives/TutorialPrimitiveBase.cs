namespace QRV_Tutorials;

/// <summary>A gesture: an animation on the hand, timed by one tween whose start shows the hand.</summary>
public abstract partial class TutorialPrimitiveBase<T>(Vec2 start) : ITutorialPrimitive
    where T : TutorialPrimitiveBase<T>
{
    protected Finger Finger { get; private set; } = null!;
    protected Tween? Running { get; private set; }

    /// <summary>Whether <see cref="SetParent"/> makes the hand follow.</summary>
    protected virtual bool CanFollow => true;

    /// <summary>Whether the gesture keeps to game time whatever it is told.</summary>
    protected virtual bool OnGameTime => false;

    public void SetFinger(Finger finger) => Finger = finger;

    /// <summary>Keeps the hand on a node that moves.</summary>
    public virtual T SetParent(Node parent) => !CanFollow ? (T)this : OnUpdate(() =>
    {
        if (parent != null)
            Finger.Node.Position = parent.Position;
    });

    public void Play()
    {
        Kill();
        DefineAnimation();
        Finger.Node.Position = start;
        Running = CreateTweens().SetTarget(Finger.Node).SetLoops(loops, loopType).SetDelay(delay)
            .OnStepComplete(onStepComplete).OnComplete(onComplete);
    }

    public virtual void Kill() => FingerUtils.KillAndClear(Running);

    public virtual void Pause() => Finger.Pause();

    public void Complete()
    {
        // Killing a sequence would complete it too, and the callbacks must run only once.
        Running?.OnComplete(null);
        Kill();
        onComplete?.Invoke();
    }

    /// <summary>Starts the hand's animation.</summary>
    protected abstract void DefineAnimation();

    /// <summary>Builds the tween of one loop.</summary>
    protected abstract Tween CreateTweens();

    /// <summary>A tween that only times a gesture that the animation makes.</summary>
    protected Tween Timing(float seconds) => Paced(Tween.Delay(seconds));

    protected Tween Paced(Tween tween) =>
        Reporting(tween).SetEase(ease).SetSpeedBased(isSpeedBased).SetUnscaled(isUnscaled && !OnGameTime);

    protected Tween Reporting(Tween tween) =>
        tween.OnStart(onStart + Finger.Show).OnUpdate(onUpdate).OnWaypoint(_ => onWaypointChange?.Invoke());

    protected void ReportPause() => onPause?.Invoke();
}
