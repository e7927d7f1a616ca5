using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace QRV;

/// <summary>The JSON form of store records.</summary>
static class StoreJson
{
    static readonly JsonSerializerOptions Options = new() { Converters = { new LenientText() } };

    /// <summary>Null when there is no text. A failure to get or parse it is logged after the prefix and gives null too.</summary>
    public static T? Read<T>(Func<string?> getText, string logPrefix) where T : class
    {
        T? result = null;
        Utils.Guard(logPrefix, () =>
            result = getText() is { Length: > 0 } text ? JsonSerializer.Deserialize<T>(text, Options) : null);
        return result;
    }

    public static string Write(ApplicationInfo info) => JsonSerializer.Serialize(info, Options);

    /// <summary>The lookup service sends its ids as numbers, and the record keeps them as text.</summary>
    sealed class LenientText : JsonConverter<string>
    {
        public override bool HandleNull => true;

        public override string Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number ? Encoding.UTF8.GetString(reader.ValueSpan) : reader.GetString() ?? "";

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value);
    }
}
