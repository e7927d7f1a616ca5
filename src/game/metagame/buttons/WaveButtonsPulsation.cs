/*
 * Runs a routine that waits for the interval and then starts a swell on one button after another.
 * Awake sorts the buttons by X, which gives the wave its direction. A stop ends the routine and
 * rewinds the swells held in the list.
 */
namespace Bunting.Game.Metagame.Buttons;

/// <summary>Now and then sends a swell through a row of buttons, from left to right.</summary>
public sealed class WaveButtonsPulsation : Component
{
    public required List<Node> buttons;
    public float interval;
    public bool startOnAwake;
    public float pulseButtonDuration = 1;
    public float strengthPercent = 10;

    readonly List<Tween> swells = [];
    Routine? cycle;

    public void StartPulsing()
    {
        StopPulsing();
        cycle = StartRoutine(Cycle());
    }

    public void StopPulsing()
    {
        cycle?.Stop();
        swells.ForEach(swell => swell.RewindAndKill());
    }

    protected override void Awake() => buttons = [.. buttons.OrderBy(button => button.X)];

    protected override void Start()
    {
        if (startOnAwake)
            StartPulsing();
    }

    IEnumerator<Wait> Cycle()
    {
        while (true)
        {
            yield return Wait.Seconds(interval);
            // Finished swells go before new ones are added, or the list would grow with each
            // round.
            swells.RemoveAll(swell => !swell.IsActive);
            foreach (var button in buttons)
            {
                swells.Add(button.TweenScale(button.LocalScale * (1 + strengthPercent / 100), pulseButtonDuration / 2)
                    .SetLoops(2, LoopType.Yoyo)
                    .SetEase(Ease.InOutSine));
                // The next button starts as this one peaks: at a duration of 1, half a second
                // later.
                yield return Wait.Seconds(pulseButtonDuration / 2);
            }
        }
    }
}
