using static Characters.CharacterSkinController;

namespace Characters;

/// <summary>A figure in a scene: its animation state, facing and clothes. Walking is in the other half of this class.</summary>
public sealed partial class Character : Component
{
    const float IdleSpread = 0.15f;

    public required CharacterIdentity characterIdentity;
    public required CharacterStateController stateController;
    public required CharacterFlipController flipController;
    public required Rig skeletonAnimation;

    public Names Name => characterIdentity.Name;
    public CharacterStateController StateController => stateController;
    public Rig SkeletonAnimation => skeletonAnimation;
    public Direction Direction => flipController.CurrentDirection;

    /// <summary>Setting it always plays the state from its start.</summary>
    public CharacterState State
    {
        get => stateController.CurrentState?.StateName ?? CharacterState.None;
        set => stateController.ActivateState(value);
    }

    CharacterSkinController Skins => field ??= new(this);

    /// <summary>Switches to a state unless it is playing already.</summary>
    public Character SetAnimation(CharacterState state)
    {
        if (State != state)
            State = state;
        return this;
    }

    /// <summary>
    /// Plays a state from its start and calls back once, when it completes or another state takes its place.
    /// </summary>
    public Character SetAnimation(CharacterState state, Action? onComplete) => SetAnimation(state, onComplete, onComplete);

    /// <summary>Plays states one after another. Another state set meanwhile ends the chain, and it calls nothing back.</summary>
    public Character SetAnimations(CharacterState[] states, Action? onAllComplete = null)
    {
        if (states is [var first, .. var rest])
            return SetAnimation(first, () => SetAnimations(rest, onAllComplete), onInterrupt: null);
        onAllComplete?.Invoke();
        return this;
    }

    Character SetAnimation(CharacterState state, Action? onComplete, Action? onInterrupt)
    {
        if (stateController.ActivateState(state)?.RigState is not { } player)
        {
            onComplete?.Invoke();
            return this;
        }

        player.OnComplete += Completed;
        player.OnInterrupt += Interrupted;
        return this;

        void Completed() => Once(onComplete);

        void Interrupted() => Once(onInterrupt);

        void Once(Action? call)
        {
            player.OnComplete -= Completed;
            player.OnInterrupt -= Interrupted;
            call?.Invoke();
        }
    }

    public Character SetDirection(Direction direction)
    {
        flipController.SetDirection(direction);
        return this;
    }

    public Character LookAt(Vec2 target) => SetDirection(target.X > Node.X ? Direction.Right : Direction.Left);

    public Character SetSkin(List<CharacterAdditionalSkin> additional, CharacterBodySkin body = CharacterBodySkin.Base)
    {
        Skins.SetSkin(additional, body);
        return this;
    }

    public Character SetSkin(CharacterAdditionalSkin additional, CharacterBodySkin body = CharacterBodySkin.Base) =>
        SetSkin([additional], body);

    public Character SetBodySkin(CharacterBodySkin body) => SetSkin([], body);

    public Character ResetBaseBodySkin() => SetBodySkin(CharacterBaseBodySkin);

    protected override void Start()
    {
        // Each figure breathes and blinks at a pace of its own.
        stateController[CharacterState.Idle].timeScale = Rng.Range(1 - IdleSpread, 1 + IdleSpread);
        if (State == CharacterState.None)
            State = CharacterState.Idle;
    }
}
