using System.Text.Json;
using System.Text.Json.Serialization;

namespace Bunting.Engine.Storage;

/// <summary>
/// Key-value settings. A key holds one whole number, float or text, and reads as absent when asked for another kind.
/// Changes stay in memory until <see cref="Save"/>.
/// </summary>
public static partial class Prefs
{
    /// <summary>The file in the data folder that holds the settings.</summary>
    public const string FileName = "settings.json";

    static Dictionary<string, Entry> entries = [];
    static SafeFiles? files;
    static bool changed;

    /// <summary>
    /// Drops what is in memory and reads the stored settings, entry by entry. An entry that makes no sense is logged and set
    /// aside under its own damaged name, as <see cref="SetAside"/> does, and the others are kept; a file that is not a JSON
    /// object is logged and set aside whole.
    /// </summary>
    public static void Load(SafeFiles store)
    {
        files = store;
        entries = [];
        changed = false;
        var path = PathIn(store);
        if (!store.Exists(path))
            return;

        List<(string Key, string Value)> senseless = [];
        try
        {
            using var json = JsonDocument.Parse(store.ReadText(path));
            if (json.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException("The file holds no settings.");
            foreach (var setting in json.RootElement.EnumerateObject())
            {
                if (Read(setting.Value) is { } entry)
                    entries[setting.Name] = entry;
                else
                    senseless.Add((setting.Name, setting.Value.GetRawText()));
            }
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot read {path}, starting with default settings: {e.Message}");
            entries = [];
            store.SetAside(path);
            return;
        }

        // After every sound entry, so that a damaged name cannot be taken by one that comes later in the file.
        foreach (var (key, value) in senseless)
        {
            Log.Error($"The setting \"{key}\" in {path} makes no sense, and is kept aside: {value}");
            entries.Remove(key);
            Set(SafeFiles.FreeDamagedName(key, HasKey), new Entry { Text = value });
        }
    }

    // A whole number that does not fit, a fraction where a whole number belongs, a text for a number, or no entry at all.
    static Entry? Read(JsonElement value)
    {
        try
        {
            return value.ValueKind == JsonValueKind.Object ? value.Deserialize(Json.Default.Entry) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Writes the settings if any has changed. After a failure, which is logged, the next save tries again.</summary>
    public static void Save()
    {
        if (!changed || files is null)
            return;

        changed = !files.TryWrite(PathIn(files), Serialise(entries));
    }

    /// <summary>Writes throwaway settings to nowhere, so that the first real save finds its writer made. Any thread.</summary>
    public static void PrepareWriter()
    {
        // A text of JSON, as the game keeps its records, is what needs the escaping code.
        Dictionary<string, Entry> settings = new()
        {
            ["int"] = new() { Int = 1 },
            ["float"] = new() { Float = 0.5f },
            ["text"] = new() { Text = "{\"name\": \"Zoë\"}" },
        };
        _ = Serialise(settings);
    }

    // The save and its warm-up write through this one call, so that the warm-up readies what the save runs.
    static byte[] Serialise(Dictionary<string, Entry> settings) =>
        JsonSerializer.SerializeToUtf8Bytes(settings, Json.Default.DictionaryStringEntry);

    /// <summary>Whether anything is stored under the key.</summary>
    public static bool HasKey(string key) => entries.ContainsKey(key);

    /// <summary>The whole number under the key, or the fallback.</summary>
    public static int GetInt(string key, int fallback = 0) => entries.GetValueOrDefault(key).Int ?? fallback;

    /// <summary>The float under the key, or the fallback.</summary>
    public static float GetFloat(string key, float fallback = 0) => entries.GetValueOrDefault(key).Float ?? fallback;

    /// <summary>The text under the key, or the fallback.</summary>
    public static string GetString(string key, string fallback = "") => entries.GetValueOrDefault(key).Text ?? fallback;

    /// <summary>Stores a whole number in memory.</summary>
    public static void SetInt(string key, int value) => Set(key, new Entry { Int = value });

    /// <summary>Stores a float in memory.</summary>
    public static void SetFloat(string key, float value) => Set(key, new Entry { Float = value });

    /// <summary>Stores a text in memory.</summary>
    public static void SetString(string key, string value) => Set(key, new Entry { Text = value });

    /// <summary>
    /// Moves what is under the key to the first free name of <see cref="SafeFiles.FreeDamagedName"/>, so that what may be
    /// left in a damaged value outlives any later one.
    /// </summary>
    public static void SetAside(string key)
    {
        if (entries.Remove(key, out var entry))
            Set(SafeFiles.FreeDamagedName(key, HasKey), entry);
    }

    /// <summary>Forgets the key.</summary>
    public static void DeleteKey(string key) => changed |= entries.Remove(key);

    /// <summary>Removes every setting from memory; the next save leaves the file empty.</summary>
    public static void DeleteAll()
    {
        changed |= entries.Count > 0;
        entries.Clear();
    }

    static void Set(string key, Entry entry)
    {
        changed |= entries.GetValueOrDefault(key) != entry;
        entries[key] = entry;
    }

    static string PathIn(SafeFiles store) => Path.Combine(store.DataFolder, FileName);

    readonly record struct Entry(int? Int, float? Float, string? Text);

    [JsonSerializable(typeof(Dictionary<string, Entry>))]
    [JsonSourceGenerationOptions(
        WriteIndented = true,
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
    sealed partial class Json : JsonSerializerContext;
}
