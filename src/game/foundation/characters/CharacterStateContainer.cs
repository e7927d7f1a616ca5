namespace Characters;

[Copied]
public sealed record CharacterStateContainer(CharacterState StateName, RigState RigState) : IStateGetter<CharacterState>;
