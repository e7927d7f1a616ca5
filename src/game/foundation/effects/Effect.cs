namespace Additions.Effects;

/// <summary>A small animation of its own node that runs once or again and again.</summary>
public abstract class Effect : Component
{
    public bool startOnAwake;
    public bool loop = true;
    public float loopDelay;

    bool isPlaying;
    Routine? delayedStart;
    Action? callback;

    /// <summary>At the end of a run that does not loop.</summary>
    public event Action? onCompleteEffect;

    /// <summary>The run in progress.</summary>
    protected Sequence? Sequence { get; private set; }

    /// <summary>Starts, unless playing already. The callback is called when the effect stops.</summary>
    public void StartEffect(Action? callback = null)
    {
        if (isPlaying)
            return;
        (this.callback, isPlaying) = (callback, true);
        EffectLogic();
    }

    public void StopEffect(bool waitForEnd = false)
    {
        isPlaying = false;
        delayedStart?.Stop();
        if (waitForEnd && Sequence is { IsActive: true })
        {
            Sequence.OnComplete(() => StopEffect());
            return;
        }

        Sequence.KillIfValid();
        var stopped = callback;
        (Sequence, callback) = (null, null);
        stopped?.Invoke();
    }

    protected override void Start()
    {
        if (startOnAwake)
            StartEffect();
    }

    /// <summary>Builds one run.</summary>
    protected abstract void EffectLogic();

    /// <summary>An empty sequence for a run, whose end is the run's.</summary>
    protected Sequence NewRun()
    {
        Sequence.KillIfValid();
        return Sequence = new Sequence().SetTarget(this).OnComplete(Finish);
    }

    protected void Finish()
    {
        if (loop)
        {
            delayedStart = this.DelayedCall(loopDelay, EffectLogic);
            return;
        }
        onCompleteEffect?.Invoke();
        StopEffect();
    }
}
