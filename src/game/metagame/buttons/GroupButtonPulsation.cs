/*
 * Builds one endless sequence in which each button, in list order, scales to the target and back
 * and then rests for the interval. A start first stops the earlier run, then pulses at once or
 * after one interval. A stop cancels a start that is still waiting and rewinds the running
 * sequence.
 */
namespace Bunting.Game.Metagame.Buttons;

/// <summary>Pulses buttons one after another, round and round.</summary>
public sealed class GroupButtonPulsation : Component
{
    public required List<Node> buttons;
    public float duration = 0.5f;
    public float interval;
    public bool startOnAwake;

    Sequence? sequence;
    Routine? waiting;

    public void StartQueuePulsation(bool isUseIntervalToDelayOnStart, float targetValue)
    {
        StopPulsation();
        if (isUseIntervalToDelayOnStart)
            waiting = this.DelayedCall(interval, () => Pulse(targetValue));
        else
            Pulse(targetValue);
    }

    public void StopPulsation()
    {
        waiting?.Stop();
        sequence.RewindAndKill();
    }

    protected override void Awake()
    {
        if (startOnAwake)
            StartQueuePulsation(false, 0.8f);
    }

    protected override void OnDisable() => sequence.KillIfValid();

    void Pulse(float scale)
    {
        sequence = new Sequence().SetLoops(Tween.Endless).SetTarget(this);
        foreach (var button in buttons)
        {
            // Two yoyo loops make one pulse, out and back, so each button takes twice the
            // duration: 1 second at 0.5.
            var pulse = button.TweenScale(scale, duration).SetLoops(2, LoopType.Yoyo).SetEase(Ease.InOutSine);
            sequence.Append(pulse).AppendInterval(interval);
        }
    }
}
