/*
 * Fixes the shared one-state-at-a-time controller to a two-value enumeration; switching and lookup
 * by StateName are inherited unchanged.
 */
namespace RigStateController;

public enum SidekickBallState { None, Open }

[Copied]
public sealed record SidekickBallStateContainer(SidekickBallState StateName, RigState RigState) : IStateGetter<SidekickBallState>;

/// <summary>The states of a sidekick ball.</summary>
public sealed class SidekickBallStateController : RigStateController<SidekickBallState, SidekickBallStateContainer>;
