using System.Reflection;
using System.Runtime.Serialization;

namespace Bunting.Engine.Storage;

/// <summary>
/// What may go into a binary record: classes marked <see cref="SerializableAttribute"/> whose fields are <c>int</c>,
/// <c>float</c>, <c>string</c>, 32-bit enumerations, other such classes, or lists of such classes.
/// Class and field names are part of the file format.
/// </summary>
static class RecordShape
{
    public const string ListName = "System.Collections.Generic.List`1";
    public const string ListItems = "_items";
    public const string ListSize = "_size";
    public const string ListVersion = "_version";
    public const string EnumValue = "value__";

    /// <summary>The stored fields of a record class, in declaration order.</summary>
    public static FieldInfo[] FieldsOf(Type type)
    {
        if (!type.IsClass || type.IsGenericType || !type.IsDefined(typeof(SerializableAttribute), inherit: false))
            throw new SerializationException($"{type} is not a record class.");

        return [.. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(field => !field.IsDefined(typeof(NonSerializedAttribute)))
            .OrderBy(field => field.MetadataToken)];
    }

    /// <summary>The element type of a list, or null for any other type.</summary>
    public static Type? ElementOf(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0] : null;
}
