namespace Bunting.Engine.Rigs;

/// <summary>One playing or queued animation on a track. Its handlers may switch animation.</summary>
public sealed class TrackEntry
{
    internal TrackEntry(RigAnimation animation, bool loop, float mix)
    {
        Animation = animation;
        Loop = loop;
        Mix = mix;
    }

    /// <summary>The animation reached its end; a loop does at the end of every round.</summary>
    public event Action? Completed;

    /// <summary>Another entry took its place on the track.</summary>
    public event Action? Interrupted;

    /// <summary>It left the track or its queue for good, and raises nothing more.</summary>
    public event Action? Ended;

    /// <summary>The animation passed one of its named events.</summary>
    public event Action<string>? EventPassed;

    /// <summary>What it plays.</summary>
    public RigAnimation Animation { get; }

    /// <summary>Whether it repeats. One that does not holds its last pose.</summary>
    public bool Loop { get; set; }

    /// <summary>Seconds played, counting on through the rounds of a loop.</summary>
    public float Time { get; set; }

    /// <summary>Its speed.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>How far it outweighs the tracks below, from 0 to 1.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Seconds it takes to blend in.</summary>
    public float Mix { get; set; }

    /// <summary>Whether it has played to its end at least once.</summary>
    public bool IsComplete { get; private set; }

    internal float Delay { get; set; }

    internal float Share => Animation.ShareAt(Repeats ? Time - Round(Time) * Animation.Duration : Time);

    bool Repeats => Loop && Animation.Duration > 0;

    bool HasEnded { get; set; }

    /// <summary>Plays on; true when that reached the end of a round.</summary>
    internal bool Advance(float seconds)
    {
        float from = Time;
        float to = Time += seconds * TimeScale;
        int first = Repeats ? Round(from) : 0, last = Repeats ? Round(to) : 0;
        bool completed = false;
        for (int round = first; round <= last && !HasEnded; round++)
        {
            float start = round * Animation.Duration;
            bool finishes = Repeats ? round < last : to >= Animation.Duration && (from < Animation.Duration || !IsComplete);
            foreach (var (share, name) in Animation.Events)
            {
                float at = start + share * Animation.Duration;
                if (at >= from && (at < to || finishes) && !HasEnded && (share < 1 || finishes))
                    EventPassed?.Invoke(name);
            }
            if (finishes && !HasEnded)
            {
                completed = IsComplete = true;
                Completed?.Invoke();
            }
        }
        return completed;
    }

    internal void End(bool interrupted)
    {
        HasEnded = true;
        if (interrupted)
            Interrupted?.Invoke();
        Ended?.Invoke();
    }

    int Round(float time) => (int)MathF.Floor(time / Animation.Duration);
}
