/*
 * Names a whale's rig states and pairs a name with its RigState, as the element type of the
 * generic controller.
 */
using RigStateController;

namespace Bunting.Game.Metagame.Whales;

public enum WhaleRigState { None, FloatUp, Idle, DriveDown }

[Copied]
public sealed record WhaleRigStateContainer(WhaleRigState StateName, RigState RigState) : IStateGetter<WhaleRigState>;

/// <summary>The whale's three animation states.</summary>
public sealed class WhaleRigStateController : RigStateController<WhaleRigState, WhaleRigStateContainer>;
