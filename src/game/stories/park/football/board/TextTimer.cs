/*
 * Counts the remaining time down each frame while active and raises OnTimerHasRunOut at zero.
 * Starting and stopping only flip a flag, so a stopped count resumes where it was; InitTimer, run
 * on enabling or by ResetTimer, loads the full time again.
 */
namespace Stories.Childrens.Field.Football.UI;

/// <summary>The match time that remains, in minutes and seconds.</summary>
public sealed class TextTimer : Component
{
    /// <summary>
    /// Added by SetTime: 90 seconds are stored as 92.
    /// </summary>
    const float SpareSeconds = 2;
    /// <summary>
    /// Moves the point where the digits change: 89.5 shows as 90, but 89.3 as 89.
    /// </summary>
    const float RoundingShift = 0.6f;

    public float timerTimeInSecond = 90;
    public required Label timerText;

    bool isActive;
    /// <summary>
    /// No time gives -1, so the first Display writes the label.
    /// </summary>
    int shownSeconds = -1;

    public event Action? OnTimerHasRunOut;

    public float TimeToCount { get; private set; }

    public void InitTimer() => Display(TimeToCount = timerTimeInSecond);

    public void ResetTimer()
    {
        StopTimer();
        InitTimer();
    }

    /// <summary>Sets what a reset starts from, and leaves the running count alone.</summary>
    public void SetTime(float seconds) => timerTimeInSecond = seconds + SpareSeconds;

    public void StartTimer() => isActive = true;

    public void StopTimer() => isActive = false;

    protected override void OnEnable() => InitTimer();

    protected override void Update()
    {
        if (!isActive)
            return;
        // Clamping gives exactly 0, which the equality test below relies on.
        TimeToCount = MathF.Max(TimeToCount - Clock.DeltaTime, 0);
        if (TimeToCount == 0)
        {
            Log.Info("<color=red>Time has run out!</color>");
            // Cleared before the event, so a handler that starts the timer again is not overruled.
            isActive = false;
            OnTimerHasRunOut?.Invoke();
        }
        Display(TimeToCount);
    }

    void Display(float time)
    {
        var seconds = (int)(time + RoundingShift);
        if (seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        timerText.Text = $"{seconds / 60:00}:{seconds % 60:00}";
    }
}
