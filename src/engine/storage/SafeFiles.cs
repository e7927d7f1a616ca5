using System.Text;

namespace Bunting.Engine.Storage;

/// <summary>
/// The game's files: saves in the data folder, things that can be made again in the cache folder.
/// A file is always wholly old or wholly new, whenever the power goes, and once a write is over it stays new.
/// </summary>
public sealed class SafeFiles
{
    const string UnfinishedSuffix = ".tmp";
    /// <summary>What a name set aside ends with; a second copy ends with ".damaged.2", and so on.</summary>
    public const string DamagedSuffix = ".damaged";

    // What could not go to a read-only folder, so that this run still finds what it saved. Null marks a deleted file.
    readonly Dictionary<string, byte[]?> held = [];
    readonly List<string> readOnlyFolders = [];
    readonly HashSet<string> folderInTheWay = [];
    bool folderFlushFailed;

    /// <summary>Creates both folders. One that cannot be written is reported, and its files last for this run only.</summary>
    public SafeFiles(string dataFolder, string cacheFolder)
        : this(dataFolder, cacheFolder, CanWrite)
    {
    }

    SafeFiles(string dataFolder, string cacheFolder, Func<string, bool> canWrite)
    {
        DataFolder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(dataFolder));
        CacheFolder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(cacheFolder));
        readOnlyFolders.AddRange(new[] { DataFolder, CacheFolder }.Where(folder => !canWrite(folder)));
    }

    /// <summary>Where saves go. No separator at the end.</summary>
    public string DataFolder { get; }

    /// <summary>Where caches go. No separator at the end.</summary>
    public string CacheFolder { get; }

    /// <summary>Called before each step of a write with the file's path; a test throws from it to make that step fail.</summary>
    public Action<WriteStep, string>? BeforeWriteStep { get; set; }

    /// <summary>Files that start empty and never reach the disk.</summary>
    public static SafeFiles InMemory()
    {
        var nowhere = Path.Combine(Path.GetTempPath(), Path.GetRandomFileName());
        return new SafeFiles(nowhere, Path.Combine(nowhere, "cache"), _ => false);
    }

    /// <summary>Whether there is a file at the path.</summary>
    public bool Exists(string path) =>
        held.TryGetValue(Resolve(path), out var bytes) ? bytes is not null : !IsHeld(Resolve(path)) && File.Exists(path);

    /// <summary>The file's content. Throws when it is missing or unreadable.</summary>
    public byte[] ReadBytes(string path) => held.TryGetValue(Resolve(path), out var bytes) || IsHeld(Resolve(path))
        ? bytes?.ToArray() ?? throw new FileNotFoundException(null, path)
        : File.ReadAllBytes(path);

    /// <summary>The file's content as UTF-8 text. Throws when it is missing or unreadable.</summary>
    public string ReadText(string path) => Encoding.UTF8.GetString(ReadBytes(path)).TrimStart('\uFEFF');

    /// <summary>Replaces the file, creating its folder if need be. Throws on failure, with the old file whole.</summary>
    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        path = Resolve(path);
        if (IsHeld(path))
        {
            held[path] = bytes.ToArray();
            return;
        }

        var unfinished = path + UnfinishedSuffix;
        try
        {
            WriteAndFlush(unfinished, bytes, path);
            BeforeWriteStep?.Invoke(WriteStep.Rename, path);
            File.Move(unfinished, path, overwrite: true);
            BeforeWriteStep?.Invoke(WriteStep.FlushFolder, path);
            if (!FolderFlush.TryFlush(Path.GetDirectoryName(path)!) && !folderFlushFailed)
            {
                folderFlushFailed = true;
                Log.Warning($"Cannot flush the folder of {path}: a save may not outlive a loss of power.");
            }
        }
        catch when (File.Exists(unfinished))
        {
            File.Delete(unfinished);
            throw;
        }
    }

    /// <summary>Replaces the file with UTF-8 text. Throws on failure, with the old file whole.</summary>
    public void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Replaces the file; a failure is logged and answered with false.</summary>
    public bool TryWrite(string path, byte[] bytes) => Try("write", path, () => Write(path, bytes));

    /// <summary>Replaces the file with UTF-8 text; a failure is logged and answered with false.</summary>
    public bool TryWrite(string path, string text) => TryWrite(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Adds text to the end of a journal; a failure is logged and answered with false.</summary>
    public bool Append(string path, string text) => Try("append to", path, () =>
    {
        if (IsHeld(Resolve(path)))
            Write(path, Exists(path) ? ReadText(path) + text : text);
        else
            File.AppendAllText(path, text);
    });

    /// <summary>Removes the file if there is one. Throws on failure.</summary>
    public void Delete(string path)
    {
        path = Resolve(path);
        if (IsHeld(path))
            held[path] = null;
        else if (File.Exists(path))
            File.Delete(path);
    }

    /// <summary>
    /// Renames a file that makes no sense, so that the next save does not destroy what may be left in it. Each copy set
    /// aside keeps its own name.
    /// </summary>
    public void SetAside(string path) => Try("set aside", path, () =>
    {
        if (IsHeld(Resolve(path)))
            Delete(path);
        else
            File.Move(path, FreeDamagedName(path, File.Exists));
    });

    /// <summary>The name's first damaged form that is not yet taken: ".damaged", then ".damaged.2", ".damaged.3"...</summary>
    public static string FreeDamagedName(string name, Func<string, bool> taken)
    {
        var first = name + DamagedSuffix;
        var free = first;
        for (var copy = 2; taken(free); copy++)
            free = $"{first}.{copy}";
        return free;
    }

    void WriteAndFlush(string unfinished, ReadOnlySpan<byte> bytes, string path)
    {
        BeforeWriteStep?.Invoke(WriteStep.Create, path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var stream = File.Create(unfinished);
        BeforeWriteStep?.Invoke(WriteStep.Write, path);
        stream.Write(bytes);
        BeforeWriteStep?.Invoke(WriteStep.Flush, path);
        stream.Flush(flushToDisk: true);
    }

    string Resolve(string path)
    {
        var full = Path.GetFullPath(path);
        return IsInside(full, DataFolder) || IsInside(full, CacheFolder)
            ? full
            : throw new UnauthorizedAccessException($"{path} lies outside the game's folders.");
    }

    // Files that last for this run only: those of a folder that cannot be written, and those whose name a folder has taken.
    bool IsHeld(string path) =>
        readOnlyFolders.Contains(IsInside(path, CacheFolder) ? CacheFolder : DataFolder) || IsFolderInTheWay(path);

    // A folder where a file belongs cannot be written over, and would fail every save: it is said once, and then the file is
    // kept in memory.
    bool IsFolderInTheWay(string path)
    {
        if (folderInTheWay.Contains(path))
            return true;
        if (!Directory.Exists(path))
            return false;
        folderInTheWay.Add(path);
        Log.Error($"{path} is a folder, where the game keeps a file of that name. Until the folder is moved or removed, "
            + "the game plays on, but what it would save there lasts only until it is closed.");
        return true;
    }

    static bool IsInside(string path, string folder) => path.StartsWith(
        Path.EndsInDirectorySeparator(folder) ? folder : folder + Path.DirectorySeparatorChar, StringComparison.Ordinal);

    static bool CanWrite(string folder) => Try("keep files in", folder, () =>
    {
        Directory.CreateDirectory(folder);
        File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
    });

    static bool Try(string verb, string path, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot {verb} {path}: {e.Message}");
            return false;
        }
    }
}
