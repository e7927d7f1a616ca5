namespace RigStateController;

/// <summary>Shows one state of a figure at a time, by activating that state's node.</summary>
public abstract class RigStateController<TState, TContainer> : Component, IRigStates<TState>
    where TState : struct, Enum
    where TContainer : class, IStateGetter<TState>
{
    /// <summary>Listeners that keep switching on each other's interruption are told no more after this many.</summary>
    const int MostInterruptions = 8;

    public List<TContainer> rigStates = [];

    [field: Copied]
    public TContainer? CurrentState { get; private set; }

    public void AddState(TContainer state) => rigStates.Add(state);

    /// <summary>
    /// Plays a state from its start, also when it is the current one. The state it replaces is told of the interruption
    /// first, and whatever a listener switches to then gives way to the state asked for here.
    /// </summary>
    public TContainer? ActivateState(TState stateName)
    {
        for (var hops = 0; CurrentState?.RigState is { } playing; hops++)
        {
            var cut = playing.IsPlaying && hops < MostInterruptions;
            playing.SetActive(false);
            CurrentState = null;
            if (cut)
                playing.SwitchedAway();
        }
        var state = CurrentState = Find(stateName);
        state?.RigState.SetActive(true);
        return state;
    }

    void IRigStates<TState>.Show(TState state) => ActivateState(state);

    protected virtual TContainer? Find(TState stateName)
    {
        foreach (var state in rigStates)
        {
            if (EqualityComparer<TState>.Default.Equals(state.StateName, stateName))
                return state;
        }
        return null;
    }
}
