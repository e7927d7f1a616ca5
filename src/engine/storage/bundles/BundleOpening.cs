namespace Bunting.Engine.Storage.Bundles;

/// <summary>
/// Opens a bundle from bytes or from a local file, finishing in a later frame. It never throws: what went wrong is in
/// <see cref="Error"/> and <see cref="Bundle"/> stays null.
/// </summary>
public sealed class BundleOpening : IAsyncOperation
{
    BundleOpening(Func<(Bundle?, string)> open) => Continuations.Instance.Post(_ =>
    {
        (Bundle, Error) = open();
        IsDone = true;
        Log.Guard(Completed);
    }, null);

    public event Action? Completed;

    public bool IsDone { get; private set; }
    public float Progress => IsDone ? 1 : 0;

    public Bundle? Bundle { get; private set; }

    /// <summary>Empty unless it failed.</summary>
    public string Error { get; private set; } = "";

    /// <summary>
    /// Opens the file at <paramref name="path"/>, which must lie inside <paramref name="folder"/> and have a plain file name,
    /// and the given SHA-256 digest when there is one.
    /// </summary>
    public static BundleOpening FromFile(string folder, string path, string? digest = null) =>
        new(() => OpenFile(folder, path, digest));

    /// <summary>The same as <see cref="FromFile"/>, at once: the bundle, or null and why not.</summary>
    public static (Bundle? Bundle, string Error) OpenFile(string folder, string path, string? digest = null)
    {
        var full = Path.GetFullPath(path);
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        if (!full.StartsWith(root, StringComparison.Ordinal))
            return (null, $"{path} lies outside {folder}");
        var name = Path.GetFileName(full);
        if (Bundle.RefuseFileName(name) is { } reason)
            return (null, $"the file name {name} {reason}");
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(full);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return (null, e.Message);
        }
        return Read(name, bytes, digest);
    }

    /// <summary>Opens downloaded bytes, which must have the given SHA-256 digest when there is one.</summary>
    public static BundleOpening FromBytes(string name, byte[] bytes, string? digest) => new(() => Read(name, bytes, digest));

    static (Bundle?, string) Read(string name, byte[] bytes, string? digest)
    {
        if (digest is not null && !string.Equals(Bundle.Digest(bytes), digest, StringComparison.OrdinalIgnoreCase))
            return (null, "its digest differs from the manifest's");
        return Bundle.TryRead(name, bytes, out var bundle, out var error) ? (bundle, "") : (null, error);
    }
}

/// <summary>Reads every sound of a bundle as clips, finishing in a later frame. A broken recording is logged and left out.</summary>
public sealed class BundleClipReading : IAsyncOperation
{
    const string Ending = ".ogg";

    public BundleClipReading(Bundle bundle) => Continuations.Instance.Post(_ =>
    {
        foreach (var name in bundle.EntryNames.Where(name => name.EndsWith(Ending, StringComparison.Ordinal)))
        {
            bundle.TryGetEntry(name, out var bytes);
            var clip = AudioClip.FromBytes(name[..^Ending.Length], bytes);
            if (clip.Length > 0)
                clips.Add(clip);
        }
        IsDone = true;
        Log.Guard(Completed);
    }, null);

    readonly List<AudioClip> clips = [];

    public event Action? Completed;

    public bool IsDone { get; private set; }
    public float Progress => IsDone ? 1 : 0;

    /// <summary>Empty until done.</summary>
    public IReadOnlyList<AudioClip> Clips => clips;
}
