namespace RigStateController;

/// <summary>One state of a figure: it plays its animations when enabled and passes on what their track reports.</summary>
public sealed class RigState : Component
{
    public required Rig skeletonAnimation;

    /// <summary>A single name plays at once; several are queued one after another, and never loop.</summary>
    public List<string> animationNames = [];

    public bool loop;
    public float timeScale = 1;

    readonly List<TrackEntry> tracks = [];

    public event Action? CustomEvent;
    public event Action? OnStart;

    /// <summary>At the end of each animation, and of each round of a loop.</summary>
    public event Action? OnComplete;

    /// <summary>
    /// When another state takes this one's place before its animation is done (a loop is never done), and where one queued
    /// animation hands over to the next.
    /// </summary>
    public event Action? OnInterrupt;

    public event Action? OnEnd;
    public event Action? OnDispose;

    /// <summary>Adds an inactive state for one animation, as a child of the rig's node.</summary>
    public static RigState Create(Rig rig, string animation, bool? loop = null)
    {
        var node = rig.Node.AddChild(animation);
        node.SetActive(false);
        var loops = loop ?? rig.Data.FindAnimation(animation)?.Loops ?? false;
        return node.Add(new RigState { skeletonAnimation = rig, animationNames = [animation], loop = loops });
    }

    public void SetActive(bool value) => Node.SetActive(value);

    /// <summary>Whether it is shown and has something still to play out.</summary>
    public bool IsPlaying => Node.IsActive && tracks.Count > 0 && (loop || !tracks[^1].IsComplete);

    /// <summary>Its controller switched to another state while this one played.</summary>
    internal void SwitchedAway() => OnInterrupt?.Invoke();

    public void SetValues(Rig rig, IEnumerable<string> names, bool isLoop) =>
        (skeletonAnimation, animationNames, loop) = (rig, [.. names], isLoop);

    protected override void OnEnable()
    {
        if (animationNames is [var only])
            Listen(skeletonAnimation.Play(only, loop)).TimeScale = timeScale;
        else
            animationNames.ForEach(name => Listen(skeletonAnimation.Queue(name, loop: false)));
        OnStart?.Invoke();
    }

    protected override void OnDisable()
    {
        foreach (var entry in tracks)
        {
            entry.Completed -= Complete;
            entry.Interrupted -= Interrupt;
            entry.Ended -= End;
        }
        tracks.Clear();
    }

    TrackEntry Listen(TrackEntry entry)
    {
        entry.Completed += Complete;
        entry.Interrupted += Interrupt;
        entry.Ended += End;
        entry.EventPassed += _ => CustomEvent?.Invoke();
        tracks.Add(entry);
        return entry;
    }

    void Complete() => OnComplete?.Invoke();

    void Interrupt() => OnInterrupt?.Invoke();

    void End()
    {
        OnEnd?.Invoke();
        OnDispose?.Invoke();
    }
}
