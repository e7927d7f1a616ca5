namespace Orvane.TimeUtils;

/// <summary>A dial that runs down with the physics steps. It can be topped up, held at zero and resumed.</summary>
public class Timer : Component
{
    const float SlideTime = 1;
    const float TopUpTime = 1;

    public Image progressImage = null!;
    public UiRect? arrowTransform;
    public Vec2 showPosition;

    Vec2 hidePosition;
    float maxTime = 1;
    float currentFill = 1;
    float timeStep = 0.01f;
    bool waitAddTime;
    bool isReverse;
    Routine? timerRoutine;
    Action? onComplete;

    public bool IsWork => currentFill > 0;

    /// <summary>The seconds that remain.</summary>
    public float Seconds => maxTime * currentFill;

    UiRect RectTransform => Node.Require<UiRect>();

    public Timer Show()
    {
        currentFill = 1;
        Redraw();
        RectTransform.TweenAnchoredPosition(showPosition, SlideTime);
        return this;
    }

    public Timer Hide()
    {
        RectTransform.TweenAnchoredPosition(hidePosition, SlideTime);
        return this;
    }

    /// <summary>Starts afresh with a dial of that many seconds, full unless the current second says otherwise.</summary>
    public Timer StartTimer(float seconds, float currentSecond = 0)
    {
        StopTimer();
        maxTime = seconds;
        currentFill = currentSecond == 0 ? 1 : currentSecond / seconds;
        timeStep = Clock.PhysicsDeltaTime / maxTime;
        timerRoutine = StartRoutine(CountDown());
        return this;
    }

    /// <summary>Resumes after <see cref="StopTimer"/>.</summary>
    public Timer StartTimer()
    {
        if (timerRoutine is null && IsWork)
            timerRoutine = StartRoutine(CountDown());
        return this;
    }

    public Timer StopTimer()
    {
        timerRoutine?.Stop();
        timerRoutine = null;
        return this;
    }

    /// <summary>Replaces what is called when the time runs out.</summary>
    public Timer OnComplete(Action? action)
    {
        onComplete = action;
        return this;
    }

    public void AddTime(float time) =>
        Tween.To(this, () => currentFill, TopUp, MathF.Min(currentFill + time / maxTime, 1), TopUpTime)
            .OnComplete(() => waitAddTime &= time <= 0);

    /// <summary>Holds the completion back at zero until time has been added.</summary>
    public void WaitAddTime() => waitAddTime = true;

    /// <summary>A reversed dial shows the time that has passed.</summary>
    public Timer SetReverse(bool reverse)
    {
        isReverse = reverse;
        return this;
    }

    protected override void Awake() => hidePosition = RectTransform.AnchoredPosition;

    IEnumerator<Wait> CountDown()
    {
        while (IsWork || waitAddTime)
        {
            if (IsWork)
            {
                currentFill -= timeStep;
                Redraw();
            }
            yield return Wait.PhysicsStep;
        }
        onComplete?.Invoke();
    }

    void TopUp(float fill)
    {
        currentFill = fill;
        if (timerRoutine is null)
            Redraw();
    }

    void Redraw()
    {
        progressImage.Fill = isReverse ? 1 - currentFill : currentFill;
        if (arrowTransform != null)
            arrowTransform.Node.Angle = currentFill * 360;
    }
}
