namespace RigStateController;

/// <summary>The plain pairing of a state and its player, for any enumeration of states.</summary>
[Copied]
public record AvatarStateContainer<T>(T StateName, RigState RigState) : IStateGetter<T>;
