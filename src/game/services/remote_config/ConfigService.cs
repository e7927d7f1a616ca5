using System.Globalization;
using System.Text.Json;

namespace QRV.Services;

/// <summary>The phone's remote configuration. It updates once a run, on a worker thread, and is done however that went.</summary>
public sealed class ConfigService : RemoteConfig.IService
{
    readonly IRemoteConfiguration remote;
    readonly Lock gate = new();
    Action? waiting;
    volatile bool done;

    public ConfigService(IRemoteConfiguration remote)
    {
        this.remote = remote;
        remote.Activate(() => remote.FetchAndActivate(Complete));
    }

    public event Action OnUpdated
    {
        add => TrySubscribe(value);
        remove
        {
            lock (gate)
                waiting -= value;
        }
    }

    public string identifier => "Remote Config update";

    public bool isDone => done;

    public float progress => done ? 1 : 0;

    public string GetProgressBytesString() => "";

    public IEnumerator<Wait> GetEnumerator()
    {
        while (!done)
            yield return Wait.Frame;
    }

    public string GetString(string key) => remote.GetValue(key) ?? throw new KeyNotFoundException(key);

    public int GetInt(string key) => int.Parse(GetString(key), CultureInfo.InvariantCulture);

    public bool GetBool(string key) => bool.Parse(GetString(key));

    /// <summary>None for a text that is not JSON; an error for JSON that is not an object.</summary>
    public Dictionary<string, object?>? GetDictionary(string key)
    {
        try
        {
            using var json = JsonDocument.Parse(GetString(key));
            return ToDictionary(json.RootElement);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public void Dispose()
    {
    }

    /// <summary>
    /// False when the update is over. One step with the worker's hand-over, so that no handler falls between the two.
    /// </summary>
    internal bool TrySubscribe(Action? handler)
    {
        lock (gate)
        {
            if (!done)
                waiting += handler;
            return !done;
        }
    }

    static Dictionary<string, object?> ToDictionary(JsonElement json)
    {
        Dictionary<string, object?> members = [];
        foreach (var member in json.EnumerateObject())
            members[member.Name] = ToValue(member.Value);
        return members;
    }

    static object? ToValue(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.Object => ToDictionary(json),
        JsonValueKind.Array => json.EnumerateArray().Select(ToValue).ToList(),
        JsonValueKind.String => json.GetString(),
        JsonValueKind.Number when json.TryGetInt64(out var whole) => whole,
        JsonValueKind.Number => json.GetDouble(),
        JsonValueKind.True or JsonValueKind.False => json.GetBoolean(),
        _ => null,
    };

    void Complete()
    {
        lock (gate)
        {
            done = true;
            if (waiting is not null)
                NextFrameCall.Add(waiting);
            waiting = null;
        }
    }
}
