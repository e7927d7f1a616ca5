/*
 * Inject finds the marked methods of the receiver's class and its bases, resolves each parameter
 * against the live containers, and invokes the method. The reflection result is cached by type in
 * a shared dictionary, while services are looked up anew on each call. A parameter that nothing
 * serves is passed as null.
 */
using System.Reflection;
using Wirejet.Core.Container;
using Wirejet.Core.Context;

namespace Wirejet.Core.Utils;

/// <summary>Calls marked methods with services from the live containers.</summary>
public static class QuackUtils
{
    const BindingFlags Exposed = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly Dictionary<Type, MethodInfo[]> marked = [];

    public static void Inject(object targetObject)
    {
        foreach (var method in GetMethods(targetObject))
        {
            object?[] arguments = [.. method.GetParameters().Select(parameter => Resolve(parameter, targetObject))];
            // The flag lets an exception from the marked method surface as itself, not inside a
            // TargetInvocationException.
            method.Invoke(targetObject, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
    }

    /// <summary>The marked methods, the receiver's own class first.</summary>
    public static IReadOnlyList<MethodInfo> GetMethods(object targetObject)
    {
        var type = targetObject.GetType();
        if (!marked.TryGetValue(type, out var methods))
        {
            // Reflection on a derived type leaves out its bases' private methods, so each level is
            // asked in turn.
            marked[type] = methods = [.. GetBaseTypes(type)
                .SelectMany(level => level.GetMethods(Exposed))
                .Where(method => method.IsDefined(typeof(Quack), inherit: false))];
        }
        return methods;
    }

    public static bool IsContainInjectionMethods(object targetObject) => GetMethods(targetObject).Count > 0;

    public static List<Type> GetBaseTypes(Type? type) =>
        type is null || type == typeof(object) ? [] : [type, .. GetBaseTypes(type.BaseType)];

    /// <summary>The service that a parameter of a marked method gets, or null.</summary>
    public static object? Resolve(ParameterInfo parameter, object receiver)
    {
        // Without a tag this is null, which equals only the null of an untagged binding.
        var identifier = parameter.Member.GetCustomAttribute<Quack>(inherit: false)?.Identifier;
        return ContextBase.Containers
            .SelectMany(container => container.Bindings)
            .FirstOrDefault(binding =>
                Equals(binding.Identifier, identifier) && Serves(binding, parameter.ParameterType, receiver))
            ?.Service;
    }

    static bool Serves(Binding binding, Type wanted, object receiver)
    {
        var actual = binding.Service.GetType();
        if (wanted.IsInterface)
            return actual.IsAssignableTo(wanted);
        // An abstract class looks one level up only: StupidLogGenerator serves LogBase because
        // that is its direct base. A concrete class must match exactly.
        return (wanted.IsAbstract ? actual.BaseType : actual) == wanted && binding.Accepts(receiver);
    }
}
