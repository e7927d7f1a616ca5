/*
 * Stores what callers configure on a gesture in fields that Play reads when it builds the tween.
 * The public setters return the gesture itself so that calls can be chained, and the interface's
 * underscored methods forward to them for callers that do not know the concrete type.
 */
namespace QRV_Tutorials;

// Settings take effect at the next play, and callbacks add up.
public abstract partial class TutorialPrimitiveBase<T>
{
    Action? onStart;
    Action? onComplete;
    Action? onStepComplete;
    /// <summary>
    /// Raised only through ReportPause, which a gesture has to call itself, as the base Pause does
    /// not.
    /// </summary>
    Action? onPause;
    Action? onUpdate;
    /// <summary>
    /// Looked up when a waypoint is reached, so unlike onUpdate, a callback added during play is
    /// heard at once.
    /// </summary>
    Action? onWaypointChange;
    int loops = 1;
    LoopType loopType;
    float delay;
    Ease ease = Ease.Linear;
    bool isSpeedBased;
    /// <summary>
    /// Has no effect on gestures whose OnGameTime is true.
    /// </summary>
    bool isUnscaled;

    /// <summary>
    /// Callbacks stay for later plays, and one added twice runs twice.
    /// </summary>
    public T OnStart(Action callback) => With(() => onStart += callback);
    public T OnComplete(Action callback) => With(() => onComplete += callback);
    public T OnUpdate(Action callback) => With(() => onUpdate += callback);
    public T OnPause(Action callback) => With(() => onPause += callback);
    public T OnStepComplete(Action callback) => With(() => onStepComplete += callback);
    public T OnWayPointChange(Action callback) => With(() => onWaypointChange += callback);
    public T SetDelay(float seconds) => With(() => delay = seconds);
    public T SetLoops(int cycles, LoopType type = LoopType.Restart) => With(() => (loops, loopType) = (cycles, type));
    public T SetSpeedBase(bool speedBased = true) => With(() => isSpeedBased = speedBased);
    public T SetEase(Ease newEase) => With(() => ease = newEase);
    public T SetUpdate(bool unscaledTime) => With(() => isUnscaled = unscaledTime);

    void ITutorialPrimitive._OnStart(Action callback) => OnStart(callback);
    void ITutorialPrimitive._OnComplete(Action callback) => OnComplete(callback);
    void ITutorialPrimitive._OnUpdate(Action callback) => OnUpdate(callback);
    void ITutorialPrimitive._SetDelay(float seconds) => SetDelay(seconds);
    void ITutorialPrimitive._SetLoops(int cycles, LoopType type) => SetLoops(cycles, type);
    void ITutorialPrimitive._SetSpeedBase(bool speedBased) => SetSpeedBase(speedBased);
    void ITutorialPrimitive._SetEase(Ease newEase) => SetEase(newEase);
    void ITutorialPrimitive._SetUpdate(bool unscaledTime) => SetUpdate(unscaledTime);

    /// <summary>
    /// Applies the change at once. The cast holds only if a gesture class passes itself as T, as in
    /// Tap : TutorialPrimitiveBase&lt;Tap&gt;.
    /// </summary>
    protected T With(Action change)
    {
        change();
        return (T)this;
    }
}
