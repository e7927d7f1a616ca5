namespace Bunting.Engine.Storage.Bundles;

/// <summary>
/// Downloaded bundles kept by the file name of their address and their version hash, in the platform's cache folder.
/// Only bundles that opened are put here; an address whose file name is not plain is never cached.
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
        return files.Exists(path) ? files.ReadBytes(path) : null;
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
        foreach (var version in versions.Where(drop))
            files.Delete(PathOf(name, version));
        WriteVersions(name, [.. versions.Where(version => !drop(version))]);
    }

    List<string> Versions(string name)
    {
        var path = PathOf(name, VersionsFile);
        return files.Exists(path) ? [.. files.ReadText(path).Split('\n', StringSplitOptions.RemoveEmptyEntries)] : [];
    }

    void WriteVersions(string name, List<string> versions) =>
        files.TryWrite(PathOf(name, VersionsFile), string.Join('\n', versions));

    string PathOf(string name, string file) => Path.Combine(files.CacheFolder, Folder, name, file);
}
