namespace RigStateController;

/// <summary>Beside a one-shot state: hands over to the next state when its animation completes.</summary>
public sealed class AutoChangeStateAfterComplete<TState> : Component
    where TState : struct, Enum
{
    public required IRigStates<TState> stateController;
    public TState nextState;

    public TState State { set => stateController.Show(value); }

    public void NextState() => State = nextState;

    protected override void OnEnable() => Node.Require<RigState>().OnComplete += NextState;

    protected override void OnDisable() => Node.Require<RigState>().OnComplete -= NextState;
}
