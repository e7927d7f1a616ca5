using System.Security.Cryptography;
using SkiaSharp;

namespace Bunting.Engine.Rendering.Art;

/// <summary>
/// Rasterised pictures kept in the cache folder between runs. Writing happens beside the game, never in a frame. Each entry
/// begins with a hash of the rest, so that one damaged on disk is drawn afresh rather than shown wrong.
/// </summary>
sealed class RasterStore : IDisposable
{
    const long SizeLimit = 256 << 20;
    const int UsualEntry = 256 << 10;
    const int CheckBytes = SHA256.HashSizeInBytes;

    // Entries of an older layout are not found, rather than all taken for damaged.
    const int Layout = 2;

    readonly string root;
    byte[] buffer = [];
    Task writing;

    public RasterStore(string cacheFolder)
    {
        root = Path.Combine(cacheFolder, "pictures");
        writing = Task.Run(() => Try(EmptyIfOvergrown));
    }

    /// <summary>
    /// What was kept for the sprite as its file is now, or nothing, also when it fails its check. It is valid until the next
    /// read.
    /// </summary>
    public ReadOnlySpan<byte> Read(Sprite sprite, string entry)
    {
        var whole = ReadWhole(sprite, entry);
        if (whole.IsEmpty)
            return [];

        if (!PassesCheck(whole))
        {
            // The caller draws it afresh, and its write replaces this one.
            Log.Warning($"Picture \"{sprite.Name}\" had a damaged {entry} in the cache, and is drawn afresh");
            return [];
        }
        return whole[CheckBytes..];
    }

    public void Write(Sprite sprite, string entry, byte[] bytes)
    {
        if (PathOf(sprite, entry) is { } path)
            writing = writing.ContinueWith(_ => Try(() => WriteWhole(path, bytes)), TaskScheduler.Default);
    }

    /// <summary>Waits for the writes still under way.</summary>
    public void Dispose() => writing.Wait();

    static bool PassesCheck(ReadOnlySpan<byte> whole)
    {
        Span<byte> hash = stackalloc byte[CheckBytes];
        return whole.Length >= CheckBytes && SHA256.HashData(whole[CheckBytes..], hash) == CheckBytes
            && hash.SequenceEqual(whole[..CheckBytes]);
    }

    ReadOnlySpan<byte> ReadWhole(Sprite sprite, string entry)
    {
        try
        {
            if (PathOf(sprite, entry) is not { } path || !File.Exists(path))
                return [];

            using var file = File.OpenHandle(path);
            var length = (int)RandomAccess.GetLength(file);
            if (buffer.Length < length)
                buffer = new byte[Math.Max(length, UsualEntry)];
            return buffer.AsSpan(0, RandomAccess.Read(file, buffer.AsSpan(0, length), 0));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    // The game's own file writer belongs to the main thread.
    static void WriteWhole(string path, byte[] bytes)
    {
        var unfinished = $"{path}.{Environment.ProcessId}.tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var file = File.OpenHandle(unfinished, FileMode.Create, FileAccess.Write))
        {
            RandomAccess.Write(file, SHA256.HashData(bytes), 0);
            RandomAccess.Write(file, bytes, CheckBytes);
            RandomAccess.FlushToDisk(file);
        }
        File.Move(unfinished, path, overwrite: true);
    }

    static void Try(Action change)
    {
        try
        {
            change();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // All that is lost is the time to rasterise the picture again.
        }
    }

    string? PathOf(Sprite sprite, string entry) => sprite.File is { } file
        ? Path.Combine(root, Uri.EscapeDataString(sprite.Name), $"{Layout}-{SkiaSharpVersion.Native.Major}-{file.Version}-{entry}")
        : null;

    // Edited pictures and old window sizes leave entries behind; starting afresh now and then is simpler than tracking them.
    void EmptyIfOvergrown()
    {
        var folder = new DirectoryInfo(root);
        if (folder.Exists && folder.EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Length) > SizeLimit)
            folder.Delete(recursive: true);
    }
}
