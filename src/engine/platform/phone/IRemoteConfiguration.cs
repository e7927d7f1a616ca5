namespace Bunting.Engine.Platform.Phone;

/// <summary>Values configured on a server. Both updates call back on a worker thread, whether they succeeded or not.</summary>
public interface IRemoteConfiguration
{
    /// <summary>Applies the values fetched in an earlier run.</summary>
    void Activate(Action completed);

    /// <summary>Fetches the current values and applies them.</summary>
    void FetchAndActivate(Action completed);

    /// <summary>The active value as text; none for an unknown key.</summary>
    string? GetValue(string key);
}
