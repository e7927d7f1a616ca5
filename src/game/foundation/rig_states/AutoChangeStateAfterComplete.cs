namespace RigStateController;

/// <summary>Beside a one-shot state: hands over to the next state when its animation completes.</summary>
public sealed class AutoChangeStateAfterComplete : Component
{
    public required CharacterStateController stateController;
    public CharacterState nextState;

    public CharacterState State { set => stateController.ActivateState(value); }

    public void NextState() => State = nextState;

    protected override void OnEnable() => Node.Require<RigState>().OnComplete += NextState;

    protected override void OnDisable() => Node.Require<RigState>().OnComplete -= NextState;
}
