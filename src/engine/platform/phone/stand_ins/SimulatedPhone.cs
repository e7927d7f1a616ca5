using System.Text.Json;
using System.Text.Json.Serialization;

namespace Bunting.Engine.Platform.Phone;

/// <summary>An Android phone on a local network, made of stand-ins. Its files lie in the data folder.</summary>
public static class SimulatedPhone
{
    /// <summary>The optional <see cref="PhoneScript"/>.</summary>
    public const string ScriptFile = "phone.json";

    /// <summary>The optional remote configuration: one JSON object of keys and values.</summary>
    public const string RemoteConfigurationFile = "remote-config.json";

    static readonly JsonSerializerOptions format = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    /// <summary>The same platform, turned into the simulated phone.</summary>
    public static PlatformInfo AsPhone(this PlatformInfo platform)
    {
        var files = platform.Files;
        var script = Read<PhoneScript>(files, ScriptFile);
        var journal = new PhoneJournal(files);
        var recorder = new RecordingStandIns(journal);
        var store = new StandInStore(script.Review, script.Update, journal);
        var services = new PhoneServices
        {
            Adverts = new StandInAdverts(script.Adverts, journal),
            RemoteConfiguration = new StandInRemoteConfiguration(
                AsTexts(Read<Dictionary<string, JsonElement>>(files, RemoteConfigurationFile))),
            Analytics = recorder,
            Notifications = script.Notifications ? new StandInNotifications(files, journal) : null,
            Vibration = script.Vibration ? recorder : null,
            Review = store,
            Update = store,
        };
        services.RemoteSettings.Update(AsTexts(script.RemoteSettings));
        return platform with
        {
            Kind = PlatformKind.Android,
            Reachability = Reachability.LocalNetwork,
            Opener = recorder,
            Phone = services,
        };
    }

    /// <summary>A missing file gives the defaults, and so does a broken one, which is logged.</summary>
    internal static T Read<T>(SafeFiles files, string name) where T : new()
    {
        var path = Path.Combine(files.DataFolder, name);
        try
        {
            return files.Exists(path) ? JsonSerializer.Deserialize<T>(files.ReadText(path), format) ?? new() : new();
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} is ignored: {e.Message}");
            return new();
        }
    }

    static Dictionary<string, string> AsTexts(Dictionary<string, JsonElement> values) =>
        values.ToDictionary(value => value.Key, value => value.Value.ToString());
}
