using RigStateController;

namespace Characters;

/// <summary>A figure's states. Each is made when first needed, from the rig's animation of the same name.</summary>
public sealed class CharacterStateController : RigStateController<CharacterState, CharacterStateContainer>
{
    public required Rig rig;

    /// <summary>The player of a state, for a scene that tunes its speed or looping, or listens to it.</summary>
    public RigState this[CharacterState state] => Find(state)?.RigState ?? throw new ArgumentOutOfRangeException(nameof(state));

    protected override CharacterStateContainer? Find(CharacterState stateName) =>
        base.Find(stateName) ?? (stateName == CharacterState.None ? null : Create(stateName));

    CharacterStateContainer? Create(CharacterState state)
    {
        var animation = state.Animation();
        if (!rig.Data.HasAnimation(animation))
        {
            Log.Error($"has no animation for the state {state}", this);
            return null;
        }

        var player = RigState.Create(rig, animation);
        if (CharacterAnimations.TryStateOf(rig.Data.FindAnimation(animation)!.Next, out var next))
            player.Node.Add(new AutoChangeStateAfterComplete<CharacterState> { stateController = this, nextState = next });
        AddState(new(state, player));
        return rigStates[^1];
    }
}
