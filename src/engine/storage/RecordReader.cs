using System.Collections;
using System.Formats.Nrbf;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;

namespace Bunting.Engine.Storage;

/// <summary>
/// Reads a record from MS-NRBF bytes. The expected class and the declared types of its fields decide what is created;
/// names in the bytes are only compared with them, so a file can never make the game load a type.
/// </summary>
public sealed class RecordReader
{
    /// <summary>No save comes near this size.</summary>
    public const int MaxBytes = 1 << 20;

    // A few bytes can announce a huge run of nulls, or refer to one object over and over.
    const int MaxObjects = 1 << 16;
    const int MaxDepth = 16;

    int objectsLeft = MaxObjects;

    RecordReader()
    {
    }

    /// <summary>The record in the bytes. Throws <see cref="SerializationException"/> when they hold anything else.</summary>
    public static T Read<T>(byte[] bytes)
    {
        if (bytes.Length > MaxBytes)
            throw new SerializationException($"{bytes.Length} bytes are too many for a record.");

        try
        {
            return (T)new RecordReader().ReadValue(NrbfDecoder.Decode(new MemoryStream(bytes)), typeof(T), depth: 0)!;
        }
        catch (Exception e) when (e is not SerializationException)
        {
            throw new SerializationException($"The record is damaged: {e.Message}", e);
        }
    }

    object? ReadValue(object? stored, Type type, int depth)
    {
        if (stored?.GetType() == type || (stored is null && type == typeof(string)))
            return stored;

        if (stored is not ClassRecord record || depth > MaxDepth)
            throw Mismatch(type);

        if (RecordShape.ElementOf(type) is { } element)
            return ReadList(record, type, element, depth);

        if (record.TypeName.FullName != type.FullName)
            throw Mismatch(type);

        return type.IsEnum ? Enum.ToObject(type, record.GetInt32(RecordShape.EnumValue)) : ReadObject(record, type, depth);
    }

    object ReadObject(ClassRecord record, Type type, int depth)
    {
        var fields = RecordShape.FieldsOf(type);
        var result = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in fields)
            field.SetValue(result, ReadValue(record.GetRawValue(field.Name), field.FieldType, depth + 1));

        return result;
    }

    IList ReadList(ClassRecord record, Type type, Type element, int depth)
    {
        var name = record.TypeName;
        if (!name.IsConstructedGenericType
            || name.GetGenericTypeDefinition().FullName != RecordShape.ListName
            || name.GetGenericArguments()[0].FullName != element.FullName
            || record.GetArrayRecord(RecordShape.ListItems) is not SZArrayRecord<SerializationRecord> items)
        {
            throw Mismatch(type);
        }

        var size = record.GetInt32(RecordShape.ListSize);
        if (size < 0 || size > items.Length || items.Length > objectsLeft)
            throw new SerializationException($"A list of {size} items with room for {items.Length} is out of bounds.");

        objectsLeft -= items.Length;
        var list = (IList)Activator.CreateInstance(type)!;
        foreach (var item in items.GetArray().AsSpan(0, size))
            list.Add(ReadValue(item, element, depth + 1));

        return list;
    }

    static SerializationException Mismatch(Type expected) => new($"Found something else in place of {expected.Name}.");
}
