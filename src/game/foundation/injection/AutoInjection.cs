using Wirejet.Core.Extensions;

namespace Wirejet.Core.Injection;

/// <summary>Injects its listed components, after the scene's context has woken and before anything else does.</summary>
public sealed class AutoInjection : Component
{
    public Component[] injectionBehaviours = [];

    public override int ExecutionOrder => -1900;

    protected override void Awake()
    {
        foreach (var component in injectionBehaviours)
            component.Quack();
    }
}
