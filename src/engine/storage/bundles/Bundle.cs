using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Bunting.Engine.Storage.Bundles;

/// <summary>
/// A downloadable archive of plain named files: sounds, pictures and tables, never code or typed objects.
/// Layout: the mark "BNTB", a format byte, the entry count, then per entry a name and its bytes, each after its length.
/// </summary>
public sealed class Bundle
{
    const byte Format = 1;
    const int MaxEntries = 4096;
    const int MaxNameBytes = 128;
    static readonly string[] Endings = [".ogg", ".png", ".svg", ".tsv"];

    readonly Dictionary<string, byte[]> entries;

    Bundle(string name, Dictionary<string, byte[]> entries)
    {
        Name = name;
        this.entries = entries;
    }

    static ReadOnlySpan<byte> Mark => "BNTB"u8;

    /// <summary>The file name it was opened under, such as "english.locale".</summary>
    public string Name { get; }

    /// <summary>The entry names, in the order they were written.</summary>
    public IEnumerable<string> EntryNames => entries.Keys;

    public bool TryGetEntry(string name, out byte[] bytes) => entries.TryGetValue(name, out bytes!);

    /// <summary>The archive of these entries. An entry that could not be read back throws, so that nobody ships one.</summary>
    public static byte[] Write(IEnumerable<(string Name, byte[] Bytes)> entries)
    {
        var list = entries.ToList();
        using var stream = new MemoryStream();
        stream.Write(Mark);
        stream.WriteByte(Format);
        WriteInt(stream, list.Count);
        foreach (var (name, bytes) in list)
        {
            if (RefuseEntryName(name) is { } reason)
                throw new ArgumentException($"Entry '{name}' {reason}.", nameof(entries));
            var encoded = Encoding.UTF8.GetBytes(name);
            WriteInt(stream, encoded.Length);
            stream.Write(encoded);
            WriteInt(stream, bytes.Length);
            stream.Write(bytes);
        }
        return stream.ToArray();

        static void WriteInt(Stream stream, int value)
        {
            Span<byte> buffer = stackalloc byte[sizeof(int)];
            BinaryPrimitives.WriteInt32LittleEndian(buffer, value);
            stream.Write(buffer);
        }
    }

    /// <summary>Reads an archive, or says why it is refused. Nothing in it is run or turned into objects by its type.</summary>
    public static bool TryRead(string name, ReadOnlySpan<byte> data, out Bundle? bundle, out string error)
    {
        bundle = null;
        error = Read(data, out var entries) ?? "";
        if (error.Length > 0)
            return false;
        bundle = new Bundle(name, entries!);
        return true;
    }

    /// <summary>The lower-case hexadecimal SHA-256 of the bytes, as a manifest gives it.</summary>
    public static string Digest(ReadOnlySpan<byte> data) => Convert.ToHexStringLower(SHA256.HashData(data));

    /// <summary>
    /// Why a name may not name an entry or a file: it must be a plain file name with a known ending, no folder, no way up.
    /// Null when it is fine.
    /// </summary>
    public static string? RefuseEntryName(string name)
    {
        var plain = RefuseFileName(name);
        if (plain is not null)
            return plain;
        return Endings.Any(ending => name.EndsWith(ending, StringComparison.Ordinal) && name.Length > ending.Length)
            ? null
            : "has no known ending (" + string.Join(", ", Endings) + ")";
    }

    /// <summary>Why a name from a server or an address may not become a file name; null when it is a plain one.</summary>
    public static string? RefuseFileName(string name)
    {
        if (string.IsNullOrEmpty(name) || Encoding.UTF8.GetByteCount(name) > MaxNameBytes)
            return "is empty or too long";
        if (name.Contains("..", StringComparison.Ordinal) || name.StartsWith('.'))
            return "leads up a folder";
        if (name.Any(c => c is '/' or '\\' or ':' || char.IsControl(c)) || name.Trim() != name)
            return "is not a plain file name";
        return null;
    }

    static string? Read(ReadOnlySpan<byte> data, out Dictionary<string, byte[]>? entries)
    {
        entries = null;
        if (data.Length < Mark.Length + 1 + sizeof(int) || !data.StartsWith(Mark))
            return "it is not a bundle (bad header)";
        if (data[Mark.Length] != Format)
            return $"its format {data[Mark.Length]} is unknown";
        var rest = data[(Mark.Length + 1)..];
        var count = TakeInt(ref rest);
        if (count is < 0 or > MaxEntries)
            return $"it claims {count} entries";

        var read = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        for (var index = 0; index < count; index++)
        {
            var nameLength = TakeInt(ref rest);
            if (nameLength is <= 0 or > MaxNameBytes || rest.Length < nameLength)
                return $"entry {index} is cut short";
            string name;
            try
            {
                name = new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(rest[..nameLength]);
            }
            catch (DecoderFallbackException)
            {
                return $"entry {index} has a name that is not text";
            }
            rest = rest[nameLength..];
            if (RefuseEntryName(name) is { } reason)
                return $"entry '{name}' {reason}";
            var length = TakeInt(ref rest);
            if (length < 0 || rest.Length < length)
                return $"entry '{name}' is cut short";
            if (!read.TryAdd(name, rest[..length].ToArray()))
                return $"entry '{name}' is there twice";
            rest = rest[length..];
        }

        if (!rest.IsEmpty)
            return "it has bytes after its last entry";
        entries = read;
        return null;
    }

    // A missing length reads as -1, which every caller refuses.
    static int TakeInt(ref ReadOnlySpan<byte> rest)
    {
        if (rest.Length < sizeof(int))
        {
            rest = [];
            return -1;
        }
        var value = BinaryPrimitives.ReadInt32LittleEndian(rest);
        rest = rest[sizeof(int)..];
        return value;
    }
}
