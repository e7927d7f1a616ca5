using RigStateController;

namespace Characters;

/// <summary>A state of a figure, and what plays it.</summary>
[Copied]
public sealed record CharacterStateContainer(CharacterState StateName, RigState RigState) : IStateGetter<CharacterState>;
