namespace Bunting.Engine.Storage.Bundles;

/// <summary>
/// Downloaded bundles kept by the file name of their address and their version hash, in the platform's cache folder.
/// Only bundles that opened are put here; an address whose file name is not plain is never cached. A line of a versions
/// file that is not a hash is logged and dropped, so that the file can name nothing but the bundle's own versions.
/// </summary>
public sealed class BundleCache(SafeFiles files)
{
    const string Folder = "bundles";
    const string VersionsFile = "versions";

    /// <summary>The last path segment of an address, when it is a plain file name.</summary>
    public static string? FileNameOf(string address)
    {
        var path = Uri.TryCreate(address, UriKind.Absolute, out var uri) ? uri.AbsolutePath : address;
        var name = Uri.UnescapeDataString(path[(path.LastIndexOf('/') + 1)..]);
        return Bundle.RefuseFileName(name) is null ? name : null;
    }

    public bool IsCached(string address, BundleHash hash) =>
        FileNameOf(address) is { } name && Versions(name).Contains(hash.ToString());

    /// <summary>The cached bytes, or null.</summary>
    public byte[]? Read(string address, BundleHash hash)
    {
        if (!IsCached(address, hash))
            return null;
        var path = PathOf(FileNameOf(address)!, hash.ToString());
        return Try("read", path, () => files.Exists(path) ? files.ReadBytes(path) : null);
    }

    /// <summary>Keeps the bytes of a bundle that opened. False when they could not be written.</summary>
    public bool Store(string address, BundleHash hash, byte[] bytes)
    {
        if (FileNameOf(address) is not { } name || !files.TryWrite(PathOf(name, hash.ToString()), bytes))
            return false;
        var versions = Versions(name);
        if (!versions.Contains(hash.ToString()))
            WriteVersions(name, [.. versions, hash.ToString()]);
        return true;
    }

    /// <summary>Drops every version of the address's file except the one with this hash.</summary>
    public void ClearOtherCachedVersions(string address, BundleHash keep) => Remove(address, version => version != keep.ToString());

    /// <summary>Drops every version of the address's file.</summary>
    public void ClearAllCachedVersions(string address) => Remove(address, _ => true);

    void Remove(string address, Func<string, bool> drop)
    {
        if (FileNameOf(address) is not { } name)
            return;
        var versions = Versions(name);
        foreach (var path in versions.Where(drop).Select(version => PathOf(name, version)))
            Try("delete", path, () => files.Delete(path));
        WriteVersions(name, [.. versions.Where(version => !drop(version))]);
    }

    List<string> Versions(string name)
    {
        var path = PathOf(name, VersionsFile);
        var text = Try("read", path, () => files.Exists(path) ? files.ReadText(path) : null) ?? "";
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        List<string> versions = [];
        foreach (var line in lines)
        {
            if (BundleHash.TryParse(line, out var hash))
                versions.Add(hash.ToString());
            else
                Log.Warning($"The cached bundle {name} lists a version that is not a hash, which is dropped: {Shown(line)}");
        }

        if (versions.Count < lines.Length)
            WriteVersions(name, versions);
        return versions;
    }

    // Bounded and printable, since the line may hold anything.
    static string Shown(string line) =>
        $"\"{string.Concat(line.Take(80).Select(c => char.IsControl(c) ? '?' : c))}{(line.Length > 80 ? "..." : "")}\"";

    static T? Try<T>(string doing, string path, Func<T?> action)
        where T : class
    {
        try
        {
            return action();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot {doing} {path} in the bundle cache: {e.Message}");
            return null;
        }
    }

    static void Try(string doing, string path, Action action) => Try<object>(doing, path, () =>
    {
        action();
        return null;
    });

    void WriteVersions(string name, List<string> versions) =>
        files.TryWrite(PathOf(name, VersionsFile), string.Join('\n', versions));

    string PathOf(string name, string file) => Path.Combine(files.CacheFolder, Folder, name, file);
}
