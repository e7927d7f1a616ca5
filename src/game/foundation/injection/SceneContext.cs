namespace Wirejet.Core.Context;

/// <summary>The context whose services live with their scene. It wakes before anything else in it.</summary>
public sealed class SceneContext : ContextBase
{
    public override int ExecutionOrder => -2000;

    protected override void Awake() => Initialize();

    protected override void OnDestroy() => DestroyContainer();
}
