/*
 * Holds a whale's behaviours by type and switches between them through their nodes, so that
 * SetActiveBehavior is the one place that changes which node is active.
 */
namespace Bunting.Game.Metagame.Whales;

public sealed record WhaleBehaviorContainer(WhaleBehaviorType BehaviorTypeType, WhaleBehaviorBase Behavior);

/// <summary>Keeps exactly one of a whale's behaviours active.</summary>
public sealed class WhaleBehaviorsController : Component
{
    public List<WhaleBehaviorContainer> behaviors = [];

    public WhaleBehaviorContainer? CurrentBehavior { get; private set; }

    public void SetActiveBehavior(WhaleBehaviorType type)
    {
        behaviors.ForEach(entry => entry.Behavior.Node.SetActive(false));
        // A type without an entry leaves the listed nodes inactive and CurrentBehavior null.
        CurrentBehavior = behaviors.Find(entry => entry.BehaviorTypeType == type);
        CurrentBehavior?.Behavior.Node.SetActive(true);
    }
}
