namespace Bunting.Game.Metagame.Buttons;

/// <summary>Pulses buttons one after another, round and round.</summary>
public sealed class GroupButtonPulsation : Component
{
    public required List<Node> buttons;
    public float duration = 0.5f;
    public float interval;
    public bool startOnAwake;

    Sequence? sequence;
    bool isActive;

    public async void StartQueuePulsation(bool isUseIntervalToDelayOnStart, float targetValue)
    {
        isActive = true;
        if (isUseIntervalToDelayOnStart)
            await Clock.Delay((int)(interval * 1000));
        if (!isActive)
            return;
        sequence.KillIfValid();
        sequence = new Sequence().SetLoops(Tween.Endless).SetTarget(this);
        foreach (var button in buttons)
            sequence.Append(button.TweenScale(targetValue, duration).SetLoops(2, LoopType.Yoyo).SetEase(Ease.InOutSine)).AppendInterval(interval);
    }

    public void StopPulsation()
    {
        sequence.KillIfValid();
        (sequence, isActive) = (null, false);
    }

    protected override void Awake()
    {
        if (startOnAwake)
            StartQueuePulsation(false, 0.8f);
    }

    protected override void OnDisable() => sequence.KillIfValid();
}
