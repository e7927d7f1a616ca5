namespace Game.Stories.Childrens.Boat.WaterPistols.Octopus;

/// <summary>The octopus's figure and the state it shows.</summary>
public sealed class OctopusRigController : Component
{
    public required Rig skeletonAnimation;
    public required OctopusStateController stateController;

    public Rig SkeletonAnimation => skeletonAnimation;

    /// <summary>None while no state shows.</summary>
    public OctopusState State
    {
        get => stateController.CurrentState?.StateName ?? OctopusState.None;
        set => stateController.ActivateState(value);
    }

    /// <summary>Switches, unless the state already shows.</summary>
    public OctopusRigController SetAnimation(OctopusState state)
    {
        if (State != state)
            State = state;
        return this;
    }

    /// <summary>Plays the state from its start, and calls back once, when it completes or is cut short.</summary>
    public OctopusRigController SetAnimation(OctopusState state, Action onComplete)
    {
        if (stateController.ActivateState(state)?.RigState is not { } shown)
        {
            onComplete();
            return this;
        }
        shown.OnComplete += Once;
        shown.OnInterrupt += Once;
        return this;

        void Once()
        {
            shown.OnComplete -= Once;
            shown.OnInterrupt -= Once;
            onComplete();
        }
    }

    public string? GetCurrentAnumation() => skeletonAnimation.Animation;
}
