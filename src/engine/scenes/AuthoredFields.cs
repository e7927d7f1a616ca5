using System.Reflection;

namespace Bunting.Engine.Scenes;

/// <summary>The fields of a component that a scene's author sets, as opposed to its run-time state.</summary>
static class AuthoredFields
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Type, FieldInfo[]> authored = [];
    static readonly Dictionary<Type, FieldInfo[]> references = [];
    static readonly NullabilityInfoContext nullability = new();

    /// <summary>Public fields, the fields behind publicly settable properties, and those marked as copied.</summary>
    public static FieldInfo[] Of(Type type) =>
        authored.TryGetValue(type, out var fields) ? fields : authored[type] = [.. All(type).Where(IsAuthored)];

    public static IEnumerable<FieldInfo> All(Type? type) =>
        type is null ? [] : All(type.BaseType).Concat(type.GetFields(Declared));

    /// <summary>Logs each public reference that may not be null and that the scene left unset.</summary>
    public static void ReportMissing(Component component)
    {
        var type = component.GetType();
        if (!references.TryGetValue(type, out var fields))
            references[type] = fields = [.. type.GetFields().Where(field => !field.IsStatic && !field.FieldType.IsValueType)];

        foreach (var field in fields)
        {
            if (field.GetValue(component) is null && nullability.Create(field).ReadState == NullabilityState.NotNull)
                Log.Error($"the reference '{field.Name}' is not set", component);
        }
    }

    static bool IsAuthored(FieldInfo field)
    {
        if (field.IsPublic || field.IsDefined(typeof(CopiedAttribute)))
            return true;
        var end = field.Name.IndexOf(">k__BackingField", StringComparison.Ordinal);
        return end > 0 && field.DeclaringType!.GetProperty(field.Name[1..end], Declared)?.SetMethod?.IsPublic == true;
    }
}
