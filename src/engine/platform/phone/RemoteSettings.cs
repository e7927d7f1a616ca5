namespace Bunting.Engine.Platform.Phone;

/// <summary>Switches and numbers that can be changed after release. Until some arrive, every key has its default.</summary>
public sealed class RemoteSettings
{
    IReadOnlyDictionary<string, string> values = new Dictionary<string, string>();

    /// <summary>Raised on the main thread when new values have arrived.</summary>
    public event Action? Updated;

    /// <summary>The key's number, or the fallback when it is missing or no whole number.</summary>
    public int GetInt(string key, int fallback) => int.TryParse(values.GetValueOrDefault(key), out var value) ? value : fallback;

    /// <summary>The key's switch, or the fallback when it is missing or neither true nor false.</summary>
    public bool GetBool(string key, bool fallback) =>
        bool.TryParse(values.GetValueOrDefault(key), out var value) ? value : fallback;

    /// <summary>Replaces all values and tells the listeners.</summary>
    public void Update(IReadOnlyDictionary<string, string> values)
    {
        this.values = values;
        Updated?.Invoke();
    }
}
