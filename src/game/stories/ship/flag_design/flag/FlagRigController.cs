using RigStateController;

namespace Stories.Childrens.Boat.FlagDesign.Flag;

public enum FlagState
{
    None = 0,
    Flying = 1,
    StartFlying = 2,
    Hanging = 3,
}

[Copied]
public sealed record FlagStateContainer(FlagState StateName, RigState RigState) : IStateGetter<FlagState>;

public sealed class FlagStateController : RigStateController<FlagState, FlagStateContainer>;

/// <summary>The hoisted flag: it wears the skins of the stored choice, and hangs, unfurls or flies.</summary>
public sealed class FlagRigController : Component
{
    public required Rig skeletonAnimation;
    public required FlagStateController stateController;

    /// <summary>The state it shows from its first frame.</summary>
    public FlagState startState = FlagState.Hanging;

    public FlagState State
    {
        get => stateController.CurrentState?.StateName ?? FlagState.None;
        set => stateController.ActivateState(value);
    }

    /// <summary>Dresses the flag in the stored form, colour and picture.</summary>
    public void GetLoadIndex(int flag, int color, int image) => SetSkin(FlagSkins.Design(image), FlagSkins.Cloth(flag, color));

    public FlagRigController SetSkin(FlagImageSkin image, FlagSkin flag)
    {
        skeletonAnimation.SetSkin(FlagSkins.Combine(image, flag));
        return this;
    }

    /// <summary>Changes nothing when the flag is in that state already.</summary>
    public FlagRigController SetAnimation(FlagState state)
    {
        if (State != state)
            State = state;
        return this;
    }

    protected override void Awake() => SetAnimation(startState);
}
