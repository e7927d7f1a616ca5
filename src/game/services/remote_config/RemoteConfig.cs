namespace QRV.Services;

/// <summary>
/// Typed values configured on a server. Anywhere but on a phone there are none, and every getter gives its default.
/// </summary>
public static partial class RemoteConfig
{
    static IService? service;

    /// <summary>A source of values; as a loadable it lets a transition wait for its update.</summary>
    public interface IService : ILoadable
    {
        /// <summary>Raised once, on the main thread, when fresh values are active.</summary>
        event Action OnUpdated;

        string GetString(string key);

        int GetInt(string key);

        bool GetBool(string key);

        Dictionary<string, object?>? GetDictionary(string key);
    }

    public static bool IsUpdated => service is { isDone: true };

    /// <summary>Calls back exactly once: now when the values are up to date, else when they become so.</summary>
    public static void Update(Action? callback)
    {
        if (GetService() is not ConfigService updating || !updating.TrySubscribe(callback))
            callback?.Invoke();
    }

    public static void UpdateWhileSceneLoading() => SceneLoaderBase.AddLoadable(GetService());

    public static string GetString(string key, string defaultValue = "", bool throwOnNotFound = false) =>
        Get(GetService().GetString, key, defaultValue, throwOnNotFound);

    public static int GetInt(string key, int defaultValue = 0, bool throwOnNotFound = false) =>
        Get(GetService().GetInt, key, defaultValue, throwOnNotFound);

    public static bool GetBool(string key, bool defaultValue = false, bool throwOnNotFound = false) =>
        Get(GetService().GetBool, key, defaultValue, throwOnNotFound);

    public static Dictionary<string, object?>? GetDictionary(
        string key, Dictionary<string, object?>? defaultValue = null, bool throwOnNotFound = false) =>
        Get(GetService().GetDictionary, key, defaultValue, throwOnNotFound);

    public static IService GetService() =>
        service ??= (Runtime.Platform.IsMobile ? TryCreateService() : null) ?? new InvalidService();

    static IService? TryCreateService()
    {
        try
        {
            return new ConfigService(
                Runtime.Platform.Phone.RemoteConfiguration
                    ?? throw new NotSupportedException("There is no remote configuration."));
        }
        catch (Exception e)
        {
            Utils.LogException(e);
            return null;
        }
    }

    static T Get<T>(Func<string, T> read, string key, T defaultValue, bool throwOnNotFound)
    {
        try
        {
            return read(key);
        }
        catch (Exception) when (!throwOnNotFound)
        {
            return defaultValue;
        }
    }
}
