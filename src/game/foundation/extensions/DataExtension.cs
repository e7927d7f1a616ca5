using System.Text.Json;

namespace Additions.Extensions;

/// <summary>Plain records to and from JSON.</summary>
public static class DataExtension
{
    static readonly JsonSerializerOptions PlainRecords =
        new() { IncludeFields = true, IgnoreReadOnlyProperties = true, RespectNullableAnnotations = true };

    public static string ToJson(this object record) => JsonSerializer.Serialize(record, record.GetType(), PlainRecords);

    public static T? ToDeserialized<T>(this string json) => JsonSerializer.Deserialize<T>(json, PlainRecords);
}
