/*
 * On waking, resolves every parameter of the methods found on the injection's receivers, and logs
 * an error for each that comes back null though its type is declared non-nullable. It only
 * reports; nothing is bound or stopped.
 */
using System.Reflection;
using Wirejet.Core.Injection;
using Wirejet.Core.Utils;

namespace Bunting.Game.Foundation.Staging;

/// <summary>Injection hands out null in silence; this names each service that a scene needs and forgot to bind.</summary>
sealed class InjectionCheck : Component
{
    static readonly NullabilityInfoContext nullability = new();

    public required AutoInjection injection;

    public override int ExecutionOrder => injection.ExecutionOrder - 1;

    protected override void Awake()
    {
        // A parameter declared nullable is taken as optional and passed over. The query runs only
        // as the loop below walks it.
        var forgotten =
            from receiver in injection.injectionBehaviours
            from method in QuackUtils.GetMethods(receiver)
            from parameter in method.GetParameters()
            where QuackUtils.Resolve(parameter, receiver) is null
            where nullability.Create(parameter).WriteState == NullabilityState.NotNull
            select (receiver, parameter.ParameterType.Name);

        foreach (var (receiver, service) in forgotten)
            Log.Error($"needs a {service}, which is not bound", receiver);
    }
}
