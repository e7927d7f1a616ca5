namespace Bunting.Engine.Rigs;

/// <summary>One layer of a rig's animation: the entry that plays, those that wait, and the blend from the one before.</summary>
sealed class Track(int channels)
{
    readonly Queue<TrackEntry> waiting = new();

    // What the track adds to each channel, already weighted, and that weight: now, and frozen at the last switch.
    readonly float[] values = new float[channels];
    readonly float[] weights = new float[channels];
    readonly float[] formerValues = new float[channels];
    readonly float[] formerWeights = new float[channels];
    bool hasShown;
    float blendTime;
    float sinceComplete;

    public TrackEntry? Current { get; private set; }

    /// <summary>Drops the queue and switches at once. Null clears the track.</summary>
    public void Set(TrackEntry? entry)
    {
        var dropped = waiting.ToArray();
        waiting.Clear();
        Switch(entry);
        foreach (var queued in dropped)
            queued.End(interrupted: false);
    }

    public void Add(TrackEntry entry)
    {
        if (Current == null)
            Switch(entry);
        else
            waiting.Enqueue(entry);
    }

    public void Advance(float seconds)
    {
        if (Current is not { } entry)
            return;
        hasShown = true;
        blendTime += seconds;
        bool completed = entry.Advance(seconds);
        if (entry != Current || !waiting.TryPeek(out var next))
            return;

        if (completed || sinceComplete > 0 || (entry.IsComplete && !entry.Loop))
        {
            sinceComplete += seconds;
            if (sinceComplete >= next.Delay)
                Switch(waiting.Dequeue());
        }
    }

    public void Apply(float[] pose, string?[] shown)
    {
        if (Current is not { } entry)
            return;
        float blend = blendTime < entry.Mix ? blendTime / entry.Mix : 1;
        for (int channel = 0; channel < channels; channel++)
        {
            values[channel] = formerValues[channel] * (1 - blend);
            weights[channel] = formerWeights[channel] * (1 - blend);
        }

        float share = entry.Share;
        foreach (var timeline in entry.Animation.Timelines)
        {
            values[timeline.Channel] += timeline.ValueAt(share) * entry.Alpha * blend;
            weights[timeline.Channel] += entry.Alpha * blend;
        }
        for (int channel = 0; channel < channels; channel++)
            pose[channel] = pose[channel] * (1 - weights[channel]) + values[channel];
        if (entry.Alpha > 0)
            entry.Animation.ApplyAttachments(share, shown);
    }

    // The old entry hears last, so that whatever its handlers start is what plays.
    void Switch(TrackEntry? entry)
    {
        var former = Current;
        Current = entry;
        sinceComplete = 0;
        blendTime = hasShown ? 0 : float.PositiveInfinity;
        if (entry == null)
        {
            Array.Clear(values);
            Array.Clear(weights);
        }
        values.CopyTo(formerValues, 0);
        weights.CopyTo(formerWeights, 0);
        former?.End(interrupted: entry != null);
    }
}
