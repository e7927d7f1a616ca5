namespace Bunting.Engine.Tweens;

/// <summary>
/// A change spread over time. It runs from the moment it is made, reads its start value at its first update, and ends
/// silently when its target is destroyed or, if it has none, when the scene it was made in is unloaded.
/// </summary>
public abstract partial class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Endless = -1;

    // Sixty frames of 1/60 s must finish a one-second tween, whichever way they round.
    private protected const double TimeTolerance = 1e-5;

    readonly Scene home = SceneDirector.Active;
    bool begun;
    bool announced;
    double delayWaited;
    double elapsed;
    int loopsDone;

    private protected Tween(SceneObject? target, float seconds)
    {
        Target = target;
        Seconds = seconds > 0 ? seconds : 0;
        TweenRunner.Add(this);
    }

    /// <summary>The object whose life the tween shares, and by which it can be killed or rewound.</summary>
    public SceneObject? Target { get; internal set; }

    /// <summary>True until the tween completes or is killed.</summary>
    public bool IsActive => !Ended && !IsOrphaned;

    /// <summary>True while the tween is active and not paused.</summary>
    public bool IsPlaying => IsActive && !Paused;

    /// <summary>The length of one loop; for a speed-based tween that has not begun, its speed.</summary>
    public float Seconds { get; private protected set; }

    internal float StartDelay { get; set; }
    internal int Loops { get; set; } = 1;
    internal LoopType LoopType { get; set; }
    internal Ease Ease { get; set; } = Ease.OutQuad;
    internal int Flashes { get; set; }
    internal Curve? EaseCurve { get; set; }
    internal bool SpeedBased { get; set; }
    internal bool Unscaled { get; set; }
    internal bool Relative { get; set; }
    internal Action? Started { get; set; }
    internal Action? Updated { get; set; }
    internal Action? StepCompleted { get; set; }
    internal Action? Completed { get; set; }
    internal Action<int>? WaypointReached { get; set; }

    internal bool Paused { get; private set; }
    internal bool Ended { get; private set; }

    /// <summary>A nested tween is driven by its sequence, which may play it many times.</summary>
    internal bool Nested { get; private set; }

    internal bool Finished => Loops >= 0 && loopsDone >= LoopCount;

    internal float TotalSeconds => Seconds * LoopCount;

    internal virtual bool IsOrphaned => Target is null ? !Nested && home.IsUnloaded : Target == null;

    int LoopCount => Math.Max(Loops, 1);

    /// <summary>
    /// Ends the tween where it is, or with <paramref name="complete"/> at its end and with its completion callback.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (complete && IsActive && Loops >= 0)
        {
            EnsureBegun();
            loopsDone = LoopCount;
            Show(LoopCount - 1, Seconds, notify: false);
            Ended = true;
            Raise(Updated);
            Raise(Completed);
        }

        Ended = true;
    }

    /// <summary>Holds the tween until <see cref="Play"/>.</summary>
    public void Pause() => Paused = true;

    /// <summary>Lets a paused or rewound tween run.</summary>
    public void Play() => Paused = false;

    /// <summary>Puts the start value back and pauses there.</summary>
    public void Rewind()
    {
        if (IsActive && elapsed > 0)
            Seek(0, notify: false);

        elapsed = 0;
        delayWaited = 0;
        Paused = true;
    }

    internal void Nest()
    {
        if (Loops < 0)
            throw new InvalidOperationException("An endless tween cannot be part of a sequence: loop the sequence instead.");

        Nested = true;

        // A sequence lays out its timeline in advance, so a speed is turned into a length from where things stand now.
        ResolveSpeed();
    }

    internal void Advance(float seconds)
    {
        var wait = Math.Min(seconds, Math.Max(0, StartDelay - delayWaited));
        delayWaited += wait;
        if (delayWaited >= StartDelay - TimeTolerance)
        {
            elapsed += seconds - wait;
            Seek(elapsed, notify: true);
        }
    }

    /// <summary>Shows the tween as it is at a time after its delay. Only a move forwards may notify.</summary>
    internal void Seek(double time, bool notify)
    {
        if (notify && !announced)
        {
            announced = true;
            Raise(Started);
            if (!IsActive)
                return;
        }

        EnsureBegun();
        var due = LoopsDueAt(time);
        if (notify)
            PlayLoops(due);
        else
            loopsDone = due;

        if (Ended)
            return;

        var loop = Finished ? loopsDone - 1 : loopsDone;
        var intoLoop = Finished ? Seconds : loop == 0 ? time : time - (double)loop * Seconds;
        Show(loop, (float)Math.Clamp(intoLoop, 0, Seconds), notify);
        if (notify && !Ended)
        {
            Raise(Updated);
            CompleteIfFinished();
        }
    }

    /// <summary>Puts a nested tween back before its start, ready for its sequence's next loop.</summary>
    internal void Reset()
    {
        loopsDone = 0;
        ResetLoop();
    }

    /// <summary>Reads the start value.</summary>
    private protected virtual void Begin()
    {
    }

    /// <summary>How far the tween would go from where things stand, in the units of its speed.</summary>
    private protected virtual float Measure() => 0;

    /// <summary>Writes the value at an eased progress, which some eases take beyond 0 and 1.</summary>
    private protected abstract void Apply(float progress, bool notify);

    private protected virtual void ResetLoop() => Apply(0, notify: false);

    void Raise(Action? callback) => Log.Guard(callback, Target);

    void EnsureBegun()
    {
        if (!begun)
        {
            begun = true;
            ResolveSpeed();
            Begin();
        }
    }

    void ResolveSpeed()
    {
        if (SpeedBased)
        {
            SpeedBased = false;
            var distance = Measure();
            Seconds = distance > 0 ? distance / Seconds : 0;
        }
    }

    int LoopsDueAt(double time)
    {
        if (Seconds <= 0)
            return Loops < 0 || Loops == int.MaxValue ? loopsDone + 1 : LoopCount;

        return (int)Math.Min((time + TimeTolerance) / Seconds, Loops < 0 ? int.MaxValue : LoopCount);
    }

    void PlayLoops(int due)
    {
        while (loopsDone < due && !Ended)
        {
            loopsDone++;
            if (Finished)
                return;

            Show(loopsDone - 1, Seconds, notify: true);
            Raise(Ended ? null : StepCompleted);
            if (LoopType == LoopType.Restart && !Ended)
                ResetLoop();
        }
    }

    void CompleteIfFinished()
    {
        if (Finished && !Ended)
        {
            Ended = !Nested;
            Raise(StepCompleted);
            Raise(Completed);
        }
    }

    void Show(int loop, float time, bool notify)
    {
        var share = time >= Seconds ? 1 : time / Seconds;
        if (LoopType == LoopType.Yoyo && loop % 2 == 1)
            share = 1 - share;

        Apply(EaseCurve?.Evaluate(share) ?? Ease.Evaluate(share, Flashes), notify);
    }
}
