using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Additions.Extensions;

/// <summary>Plain records to and from JSON.</summary>
public static partial class DataExtension
{
    // The stored records' options, for any record: both must be written alike.
    static readonly JsonSerializerOptions PlainRecords = new(Stored.Default.Options)
    {
        TypeInfoResolver = JsonTypeInfoResolver.Combine(Stored.Default, new DefaultJsonTypeInfoResolver()),
    };

    public static string ToJson(this object record) => JsonSerializer.Serialize(record, record.GetType(), PlainRecords);

    public static T? ToDeserialized<T>(this string json) => JsonSerializer.Deserialize<T>(json, PlainRecords);

    /// <summary>
    /// The records that the game saves as it plays, described when it is built: the first save of a run would otherwise
    /// spend a few frames looking the record over and compiling readers and writers for it.
    /// </summary>
    [JsonSerializable(typeof(PlayerProgress))]
    [JsonSourceGenerationOptions(IncludeFields = true, IgnoreReadOnlyProperties = true, RespectNullableAnnotations = true)]
    sealed partial class Stored : JsonSerializerContext;
}
