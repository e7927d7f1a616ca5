namespace RigStateController;

/// <summary>Shows one state of a figure at a time, by activating that state's node.</summary>
public abstract class RigStateController<TState, TContainer> : Component, IRigStates<TState>
    where TState : struct, Enum
    where TContainer : class, IStateGetter<TState>
{
    public List<TContainer> rigStates = [];

    [field: Copied]
    public TContainer? CurrentState { get; private set; }

    public void AddState(TContainer state) => rigStates.Add(state);

    /// <summary>
    /// Plays a state from its start, also when it is the current one. The state it replaces is told of the interruption
    /// once the new one plays, so that a listener which switches again has the last word.
    /// </summary>
    public TContainer? ActivateState(TState stateName)
    {
        var old = CurrentState?.RigState;
        var cut = old is { IsPlaying: true };
        old?.SetActive(false);
        var state = CurrentState = Find(stateName);
        state?.RigState.SetActive(true);
        if (cut)
            old!.SwitchedAway();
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
