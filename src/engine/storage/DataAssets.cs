namespace Bunting.Engine.Storage;

/// <summary>
/// Named data that scenes share: each is made on first use, and everybody who asks gets the same mutable object.
/// </summary>
public static class DataAssets
{
    static readonly SortedDictionary<string, Lazy<object>> assets = new(StringComparer.Ordinal);

    /// <summary>Says how the asset at a path is made, replacing any that was there.</summary>
    public static void Define(string path, Func<object> create) => assets[path] = new(create);

    /// <summary>The asset at a path, or null when there is none of that type.</summary>
    public static T? Load<T>(string path) where T : class => assets.GetValueOrDefault(path)?.Value as T;

    /// <summary>The assets of a type in and below a folder, ordered by path.</summary>
    public static T[] LoadAll<T>(string folder) where T : class
    {
        var prefix = folder.TrimEnd('/') + "/";
        return [.. assets.Where(asset => asset.Key.StartsWith(prefix, StringComparison.Ordinal))
            .Select(asset => asset.Value.Value)
            .OfType<T>()];
    }

    internal static void Reset() => assets.Clear();
}
