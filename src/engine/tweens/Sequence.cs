namespace Bunting.Engine.Tweens;

/// <summary>
/// Tweens, pauses and callbacks on one timeline. A tween added to it runs on the sequence's time, so give it its delay,
/// loops and speed before adding it. The sequence ends silently when it comes to a tween whose target is gone.
/// </summary>
public sealed class Sequence : Tween
{
    readonly List<Entry> entries = [];
    float lastStart;
    float cursor;

    /// <summary>Makes an empty sequence, which starts at the next tween update.</summary>
    public Sequence()
        : base(null, 0) => Ease = Ease.Linear;

    // With no target of its own, it outlasts its scene for as long as something that it moves does.
    internal override bool IsOrphaned =>
        base.IsOrphaned && (Target is not null || !entries.Exists(static entry => entry.Tween.Target != null));

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween)
    {
        lastStart = Seconds;
        return Join(tween);
    }

    /// <summary>Adds a tween that starts together with the last thing appended.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    /// <summary>Adds a tween at a time of its own.</summary>
    public Sequence Insert(float at, Tween tween)
    {
        tween.Nest();
        var start = at + tween.StartDelay;
        entries.Insert(entries.FindLastIndex(entry => entry.Start <= start) + 1, new Entry(tween, start));
        Seconds = Math.Max(Seconds, start + tween.TotalSeconds);
        return this;
    }

    /// <summary>Adds a pause after everything so far.</summary>
    public Sequence AppendInterval(float seconds)
    {
        lastStart = Seconds;
        Seconds += Math.Max(seconds, 0);
        return this;
    }

    /// <summary>Adds a call after everything so far.</summary>
    public Sequence AppendCallback(Action call) => Append(Delay(0, call));

    /// <summary>Adds a call at a time of its own.</summary>
    public Sequence InsertCallback(float at, Action call) => Insert(at, Delay(0, call));

    private protected override void Apply(float progress, bool notify)
    {
        var time = Math.Clamp(progress, 0, 1) * Seconds;
        var backwards = time < cursor;
        cursor = time;
        if (backwards)
            Unwind(time);
        else
            Wind(time, notify);
    }

    private protected override void ResetLoop()
    {
        cursor = 0;
        Unwind(-1);
    }

    void Wind(float time, bool notify)
    {
        for (var i = 0; i < entries.Count && !Ended && entries[i].Start <= time + TimeTolerance; i++)
        {
            var (entry, tween) = (entries[i], entries[i].Tween);
            if (tween.Ended || tween.Finished)
                continue;

            if (tween.IsOrphaned)
            {
                Kill();
                return;
            }

            entry.Reached = true;
            tween.Seek(time >= Seconds ? tween.TotalSeconds * 2.0 : time - entry.Start, notify);
        }
    }

    // Last to first, so that the earliest start value of a property is the one left standing.
    void Unwind(float time)
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var (entry, tween) = (entries[i], entries[i].Tween);
            if (!entry.Reached || !tween.IsActive)
                continue;

            if (time <= entry.Start)
            {
                entry.Reached = false;
                tween.Reset();
            }
            else if (time < entry.Start + tween.TotalSeconds)
            {
                tween.Seek(time - entry.Start, notify: false);
            }
        }
    }

    sealed record Entry(Tween Tween, float Start)
    {
        public bool Reached { get; set; }
    }
}
