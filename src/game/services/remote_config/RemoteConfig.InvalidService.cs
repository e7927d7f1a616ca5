/*
 * Serves RemoteConfig off mobile, or when creating a ConfigService fails: each getter throws
 * KeyNotFoundException, which RemoteConfig.Get turns into the caller's default unless
 * throwOnNotFound is set.
 */
namespace QRV.Services;

public static partial class RemoteConfig
{
    /// <summary>The stand-by service: done at once, with no values.</summary>
    public sealed class InvalidService : IService
    {
        /// <summary>
        /// Handlers are dropped, as no update will come; RemoteConfig.Update calls back at once for
        /// this service instead of subscribing.
        /// </summary>
        public event Action OnUpdated { add { } remove { } }

        public string identifier => "RemoteConfig update";

        public bool isDone => true;

        public float progress => 1;

        public string GetProgressBytesString() => "";

        public IEnumerator<Wait>? GetEnumerator() => null;

        public string GetString(string key) => throw new KeyNotFoundException(key);

        public int GetInt(string key) => throw new KeyNotFoundException(key);

        public bool GetBool(string key) => throw new KeyNotFoundException(key);

        public Dictionary<string, object?> GetDictionary(string key) => throw new KeyNotFoundException(key);

        public void Dispose()
        {
        }
    }
}
