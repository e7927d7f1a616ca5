using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Bunting.Engine.Platform.Phone;

/// <summary>What the stand-ins were asked, one JSON object a line. Nothing in it identifies the device.</summary>
public sealed class PhoneJournal(SafeFiles files)
{
    /// <summary>The journal's name in the data folder.</summary>
    public const string FileName = "phone-journal.jsonl";

    static readonly JsonSerializerOptions format = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter() },
    };

    internal void Write(string service, string call, params object?[] arguments)
    {
        var entry = new { time = Math.Round(Clock.RealTime, 2), service, call, arguments };
        files.Append(Path.Combine(files.DataFolder, FileName), JsonSerializer.Serialize(entry, format) + "\n");
    }
}
