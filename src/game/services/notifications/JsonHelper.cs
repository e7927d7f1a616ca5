using System.Text.Encodings.Web;
using System.Text.Json;

namespace Bunting.Game.Services.Notifications;

/// <summary>Reads and writes an array of plain records as the one member "Items" of a JSON object.</summary>
public static class JsonHelper
{
    static readonly JsonSerializerOptions Compact =
        new() { IncludeFields = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    static readonly JsonSerializerOptions Pretty = new(Compact) { WriteIndented = true };

    public static string ToJson<T>(T[] array, bool prettyPrint = false) =>
        JsonSerializer.Serialize(new Wrapper<T>(array), prettyPrint ? Pretty : Compact);

    public static T[] FromJson<T>(string json) => JsonSerializer.Deserialize<Wrapper<T>>(json, Compact)?.Items ?? [];

    internal static string Write<T>(T record) => JsonSerializer.Serialize(record, Compact);

    sealed record Wrapper<T>(T[]? Items);
}
