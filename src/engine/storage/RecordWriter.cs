/*
 * Serialises an object graph breadth-first into one MS-NRBF stream. Each call to the static entry
 * point makes its own writer, so the ids, queue and class table start fresh. A value is either put
 * inline (numbers, strings, enumerations, null) or written as a reference while its object is
 * queued, and the main loop runs until that queue is empty. RecordShape decides which fields count
 * and names the parts of a list, which RecordReader looks up by the same constants.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Bunting.Engine.Storage;

/// <summary>Writes a record as MS-NRBF bytes: the root first, then each object in the order it was first referred to.</summary>
public sealed class RecordWriter
{
    const int RootId = 1;
    const int LibraryId = 2;
    const byte Int32Code = 8;
    const byte SingleCode = 11;

    readonly BinaryWriter output;
    readonly string library;
    readonly Queue<(object Value, int Id)> waiting = [];
    /// <summary>
    /// Compares by reference, so two equal objects stay two, while one object reached twice, or
    /// through a cycle, is written once.
    /// </summary>
    readonly Dictionary<object, int> ids = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// The id of the first instance written of each class, whose description later instances point
    /// to. It is negative when that instance was an enumeration value.
    /// </summary>
    readonly Dictionary<Type, int> firstOfClass = [];
    /// <summary>
    /// The root and the library hold 1 and 2, so the first id handed out is 3.
    /// </summary>
    int lastId = LibraryId;

    RecordWriter(BinaryWriter output, string library)
    {
        this.output = output;
        this.library = library;
    }

    /// <summary>
    /// These numbers go into the bytes as they are, so changing one changes the file format.
    /// </summary>
    enum MemberKind : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        Class = 4,
    }

    /// <summary>The bytes of the record, whose classes are all said to come from the named library.</summary>
    public static byte[] Write(object record, string library)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        new RecordWriter(output, library).WriteStream(record);
        return stream.ToArray();
    }

    void WriteStream(object root)
    {
        const int noHeaders = -1, majorVersion = 1, minorVersion = 0;
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, noHeaders, majorVersion, minorVersion);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(library);

        // Registered before the loop, so that a field pointing back to the root becomes a
        // reference to 1 and not a second copy.
        ids[root] = RootId;
        waiting.Enqueue((root, RootId));
        while (waiting.TryDequeue(out var next))
        {
            if (next.Value is Array array)
                WriteArray(array, next.Id);
            else
                WriteObject(next.Value, next.Id);
        }

        Begin(SerializationRecordType.MessageEnd);
    }

    void WriteObject(object value, int id)
    {
        var type = value.GetType();
        var members = MembersOf(value);
        if (firstOfClass.TryGetValue(type, out var first))
        {
            Begin(SerializationRecordType.ClassWithId, id, first);
        }
        else
        {
            firstOfClass[type] = id;
            WriteClass(type, id, members);
        }

        // Values carry no names, so they must follow in the order in which the class description
        // lists the members.
        members.ForEach(member => WriteValue(member.Value));
    }

    void WriteClass(Type type, int id, List<Member> members)
    {
        var isSystem = KindOf(type) == MemberKind.SystemClass;
        var record = isSystem
            ? SerializationRecordType.SystemClassWithMembersAndTypes
            : SerializationRecordType.ClassWithMembersAndTypes;
        Begin(record, id);
        output.Write(NameOf(type));
        output.Write(members.Count);
        members.ForEach(member => output.Write(member.Name));
        // All kinds come first, then the details: an int and a string field give 0, 1 and then
        // only 8, as a string has no details.
        members.ForEach(member => output.Write((byte)KindOf(member.Type)));
        members.ForEach(member => WriteTypeDetails(member.Type));
        if (!isSystem)
            output.Write(LibraryId);
    }

    void WriteArray(Array array, int id)
    {
        const byte singleDimension = 0;
        var element = array.GetType().GetElementType()!;
        Begin(SerializationRecordType.BinaryArray, id);
        output.Write(singleDimension);
        output.Write(array.Rank);
        output.Write(array.Length);
        output.Write((byte)KindOf(element));
        WriteTypeDetails(element);
        foreach (var item in array)
            WriteValue(item);
    }

    void WriteTypeDetails(Type type)
    {
        switch (KindOf(type))
        {
            case MemberKind.Primitive:
                output.Write(type == typeof(int) ? Int32Code : SingleCode);
                break;
            case MemberKind.SystemClass:
                output.Write(NameOf(type));
                break;
            case MemberKind.Class:
                output.Write(NameOf(type));
                output.Write(LibraryId);
                break;
        }
    }

    void WriteValue(object? value)
    {
        switch (value)
        {
            case null:
                Begin(SerializationRecordType.ObjectNull);
                break;
            case int number:
                output.Write(number);
                break;
            case float number:
                output.Write(number);
                break;
            case string text:
                // Uses up an id without entering it in the table, so a text that occurs twice is
                // written twice, under two ids.
                Begin(SerializationRecordType.BinaryObjectString, ++lastId);
                output.Write(text);
                break;
            case Enum:
                // Values stand inline; a negative id says that nothing refers to them.
                WriteObject(value, -++lastId);
                break;
            default:
                Begin(SerializationRecordType.MemberReference, IdOf(value));
                break;
        }
    }

    int IdOf(object value)
    {
        if (!ids.TryGetValue(value, out var id))
        {
            // The reference goes out before its object, which the main loop writes later, so a
            // long chain does not deepen the call stack.
            ids[value] = id = ++lastId;
            waiting.Enqueue((value, id));
        }

        return id;
    }

    void Begin(SerializationRecordType record, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)record);
        foreach (var number in numbers)
            output.Write(number);
    }

    string NameOf(Type type) =>
        RecordShape.ElementOf(type) is { } element ? $"{RecordShape.ListName}[[{element.FullName}, {library}]]" : type.FullName!;

    /// <summary>
    /// The order matters, since strings and lists are classes too and would match the later case.
    /// Arrays do end up there, which is how a list's items are declared.
    /// </summary>
    static MemberKind KindOf(Type type) => type switch
    {
        _ when type == typeof(int) || type == typeof(float) => MemberKind.Primitive,
        _ when type == typeof(string) => MemberKind.String,
        _ when RecordShape.ElementOf(type) is not null => MemberKind.SystemClass,
        _ when type.IsClass || type.IsEnum => MemberKind.Class,
        _ => throw new SerializationException($"A record cannot hold a {type.Name}."),
    };

    static List<Member> MembersOf(object value)
    {
        // The cast unboxes, so an enumeration based on anything but int throws
        // InvalidCastException.
        if (value is Enum)
            return [new(RecordShape.EnumValue, typeof(int), (int)value)];

        if (RecordShape.ElementOf(value.GetType()) is not { } element)
        {
            return [.. RecordShape.FieldsOf(value.GetType())
                .Select(field => new Member(field.Name, field.FieldType, field.GetValue(value)))];
        }

        var list = (IList)value;
        // As long as the list's count, without spare capacity: three items in room for four give a
        // length and a size of 3.
        var items = Array.CreateInstance(element, list.Count);
        list.CopyTo(items, 0);
        return
        [
            new(RecordShape.ListItems, items.GetType(), items),
            new(RecordShape.ListSize, typeof(int), list.Count),
            new(RecordShape.ListVersion, typeof(int), 0),
        ];
    }

    sealed record Member(string Name, Type Type, object? Value);
}
