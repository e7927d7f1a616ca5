namespace Stories.Childrens.Forest.FindPair;

/// <summary>A bird's moods; a member's name is the mood's name.</summary>
public enum Animations
{
    none,
    eyes_idle,
    fly,
    idle,
    oops,
    start_fly,
}

/// <summary>
/// One mood of a bird: what it does as the mood starts and, unless the mood lasts, how long it takes and which follows.
/// </summary>
public sealed class BirdState
{
    public required Animations stateName;
    public bool loop;
    public float seconds;
    public Animations nextState;
    public Action? onStart;
    public Action? onEnd;
}

/// <summary>Plays a bird's moods one at a time, each passing on to the next that it names when it is over.</summary>
public sealed class StatesController : Component
{
    public BirdState[] allStates = [];

    Dictionary<Animations, BirdState>? states;
    Routine? running;

    public Animations Current { get; private set; } = Animations.none;

    /// <summary>Starts a mood unless it is the one playing; the mood it cuts short never hands on.</summary>
    public void PlayState(Animations newStateName)
    {
        if (newStateName == Animations.none || newStateName == Current)
            return;
        states ??= allStates.ToDictionary(state => state.stateName);
        if (!states.TryGetValue(newStateName, out var state))
        {
            Log.Error($"A bird has no mood {newStateName}", this);
            return;
        }
        running?.Stop();
        running = null;
        Current = newStateName;
        state.onStart?.Invoke();
        if (!state.loop)
            running = StartRoutine(HandOn(state));
    }

    IEnumerator<Wait> HandOn(BirdState state)
    {
        yield return Wait.Seconds(state.seconds);
        running = null;
        state.onEnd?.Invoke();
        PlayState(state.nextState);
    }
}
