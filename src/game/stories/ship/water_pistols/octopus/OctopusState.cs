/*
 * Names the octopus's states and pairs each with a RigState, so that OctopusRigController can
 * activate and read them by name.
 */
using RigStateController;

namespace Game.Stories.Childrens.Boat.WaterPistols.Octopus;

public enum OctopusState { None, Happy, Sad, Show, Hide, Idle, AnyHappy }

[Copied]
public sealed record OctopusStateContainer(OctopusState StateName, RigState RigState) : IStateGetter<OctopusState>;

/// <summary>The states of the octopus.</summary>
public sealed class OctopusStateController : RigStateController<OctopusState, OctopusStateContainer>;
