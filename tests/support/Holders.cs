using System.Reflection;
using Bunting.Game;

namespace Bunting.Tests.Support;

/// <summary>Explains a leak: which static field of the engine or the game leads to an object, and through what.</summary>
public static class Holders
{
    const BindingFlags Own = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The shortest such way.</summary>
    public static string Of(object leaked)
    {
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        Queue<(object? Item, string Way)> open =
            new(StaticFields().Select(root => (root.GetValue(null), $"{root.DeclaringType}.{root.Name}")));
        while (open.TryDequeue(out var step))
        {
            if (ReferenceEquals(step.Item, leaked))
                return step.Way;
            if (step.Item is null or MemberInfo or System.Reflection.Pointer
                || step.Item.GetType().IsPrimitive || !seen.Add(step.Item))
            {
                continue;
            }

            foreach (var (name, part) in PartsOf(step.Item))
                open.Enqueue((part, $"{step.Way} > {name}"));
        }
        return "no static field that can be seen: a stack, a timer or a static field of a generic class";
    }

    static IEnumerable<(string Name, object? Part)> PartsOf(object item) => item switch
    {
        Array array => array.GetType().GetElementType()!.IsPrimitive
            ? []
            : array.Cast<object?>().Select(element => ("[]", element)),
        Delegate call => call.GetInvocationList().Select(one => ($"{one.Method.Name}()", one.Target)),
        _ => from type in Lineage(item.GetType())
             from field in type.GetFields(Own | BindingFlags.Instance)
             select ($"{item.GetType().Name}.{field.Name}", field.GetValue(item)),
    };

    // A generic class such as a singleton's base has a set of static fields for each class that derives from it.
    static IEnumerable<FieldInfo> StaticFields() =>
        from assembly in new[] { typeof(Runtime).Assembly, typeof(Startup).Assembly }
        from type in assembly.GetTypes().SelectMany(Lineage).Distinct()
        where !type.ContainsGenericParameters
        from field in type.GetFields(Own | BindingFlags.Static)
        where !field.IsLiteral
        select field;

    static IEnumerable<Type> Lineage(Type? type) => type is null ? [] : Lineage(type.BaseType).Append(type);
}
