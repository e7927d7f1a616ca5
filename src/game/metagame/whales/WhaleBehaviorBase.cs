namespace Bunting.Game.Metagame.Whales;

/// <summary>One way for a whale to pass its time. It begins when its node is first activated.</summary>
public abstract class WhaleBehaviorBase : Component
{
    public required Whale whale;
    public WhaleBehaviorType whaleBehaviorType;

    Routine? lifeCycleRoutine;

    public Whale Whale => whale;
    public WhaleBehaviorType BehaviorType => whaleBehaviorType;

    public void StopBehavior() => lifeCycleRoutine?.Stop();

    protected override void Start() => lifeCycleRoutine = StartRoutine(WhaleLifeCycle());

    protected abstract IEnumerator<Wait> WhaleLifeCycle();
}
