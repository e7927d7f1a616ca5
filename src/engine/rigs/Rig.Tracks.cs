namespace Bunting.Engine.Rigs;

public sealed partial class Rig
{
    readonly List<Track> tracks = [];

    // What a copy, or a rig that has not woken yet, begins with.
    [Copied] string? firstAnimation;
    [Copied] bool? loop;

    /// <summary>An animation on any track passed one of its named events.</summary>
    public event Action<string>? EventPassed;

    /// <summary>The name of the animation on track 0. Setting it plays that one from its start; null clears the track.</summary>
    public string? Animation
    {
        get => tracks.Count > 0 ? Current()?.Animation.Name : firstAnimation;
        set
        {
            firstAnimation = value;
            if (value == null)
                ClearTrack(0);
            else if (IsAwake || tracks.Count > 0)
                Play(value, loop);
        }
    }

    /// <summary>
    /// Whether what is set through <see cref="Animation"/> repeats, the playing one included. Null: as it was written.
    /// </summary>
    public bool? Loop
    {
        get => loop;
        set
        {
            loop = value;
            if (tracks.Count > 0 && Current() is { } entry)
                entry.Loop = value ?? entry.Animation.Loops;
        }
    }

    /// <summary>The entry that a track plays, or holds at its end.</summary>
    public TrackEntry? Current(int track = 0) => TrackAt(track).Current;

    /// <summary>
    /// Plays an animation now, in place of the track's entry and queue; it repeats as it was written unless told otherwise.
    /// A missing one is a logged error and completes at the next step, so that nobody waits for ever.
    /// </summary>
    public TrackEntry Play(string animation, bool? loop = null, int track = 0) => Set(track, NewEntry(animation, loop));

    /// <summary>
    /// Plays an animation after the track's last one has completed and the delay has passed; at once on an idle track.
    /// </summary>
    public TrackEntry Queue(string animation, bool? loop = null, int track = 0, float delay = 0)
    {
        var entry = NewEntry(animation, loop);
        entry.Delay = delay;
        TrackAt(track).Add(entry);
        return entry;
    }

    /// <summary>Fades a track out over some seconds.</summary>
    public TrackEntry PlayEmpty(int track, float mix) => Set(track, new TrackEntry(RigAnimation.Empty, false, mix));

    /// <summary>Ends a track's entries at once.</summary>
    public void ClearTrack(int track) => TrackAt(track).Set(null);

    /// <summary>Poses the figure by its tracks as they stand, without letting time pass.</summary>
    public void ApplyTracks()
    {
        ResetPose();
        foreach (var track in tracks)
            track.Apply(Skeleton.Pose, Wardrobe.Shown);
    }

    TrackEntry Set(int track, TrackEntry entry)
    {
        TrackAt(track).Set(entry);

        // A figure that is drawn before its first step must not flash its setup pose.
        if (lastPosition == null)
            ApplyTracks();
        return entry;
    }

    TrackEntry NewEntry(string name, bool? repeat)
    {
        var animation = Data.FindAnimation(name, this) ?? new RigAnimation(name, 0);
        var entry = new TrackEntry(animation, repeat ?? animation.Loops, Data.DefaultMix);
        if (animation.Events.Count > 0)
            entry.EventPassed += passed => EventPassed?.Invoke(passed);
        return entry;
    }

    void PlayFirstAnimation() => TrackAt(0);

    Track TrackAt(int index)
    {
        bool isFirstUse = tracks.Count == 0;
        while (tracks.Count <= index)
            tracks.Add(new Track(Data.SetupPose.Length));
        if (isFirstUse && firstAnimation != null)
            Play(firstAnimation, loop);
        return tracks[index];
    }
}
