/*
 * Counts down from countdownToStart to 1 on a panel and tells listeners through static events.
 * StartCounting shows the panel and starts the Count routine, which hands the numbers one by one
 * to Pop, waits out the animation, then raises OnEndCount and hides the panel. Handlers on a
 * static event outlive the component, so a listener must take its own off again.
 */
namespace Game.Scripts.Additions.StartCountdown;

/// <summary>
/// The numbers that pop up before a race. Its events are static, so whoever waits for the start needs no reference.
/// </summary>
public sealed class StartCountdown : Component
{
    public required Node countdownPanel;
    public required Label countdownText;
    public int countdownToStart = 3;
    public float animationTextDuration = 1;
    public float minTextScale = 0.4f;
    public float maxTextScale = 1.5f;

    public static event Action? OnStartCount;
    public static event Action<int>? OnCurrentCount;
    public static event Action? OnEndCount;

    public int CountdownToStart => countdownToStart;

    public void StartCounting()
    {
        countdownPanel.SetActive(true);
        StartRoutine(Count());
    }

    public void EndCounting() => countdownPanel.SetActive(false);

    IEnumerator<Wait> Count()
    {
        OnStartCount?.Invoke();
        SoundsController.PlaySound(SoundNames.StartCountdown);
        countdownText.Node.LocalScale = Vec2.One * minTextScale;
        // At the defaults, 3 numbers of 1 second put OnEndCount about 3 seconds after
        // OnStartCount. A count of 0 or less skips the loop, and both come in the same step.
        for (var number = countdownToStart; number > 0; number--)
        {
            Pop(number);
            yield return Wait.Seconds(animationTextDuration);
        }
        OnEndCount?.Invoke();
        SoundsController.PlaySound(SoundNames.StartCountdownEnd);
        EndCounting();
    }

    void Pop(int number)
    {
        countdownText.Text = number.ToString();
        // The text grows for half the time and shrinks for the other half, so OnCurrentCount comes
        // at the largest size, 0.5 seconds in at the defaults. The two halves add up to Count's
        // wait; if they were longer, they would run into the next number's tween.
        new Sequence()
            .Append(countdownText.Node.TweenScale(maxTextScale, animationTextDuration / 2).SetEase(Ease.OutSine))
            .AppendCallback(() => OnCurrentCount?.Invoke(number))
            .Append(countdownText.Node.TweenScale(minTextScale, animationTextDuration / 2).SetEase(Ease.InSine));
    }
}
