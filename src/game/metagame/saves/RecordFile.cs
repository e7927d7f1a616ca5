using System.Runtime.Serialization;

namespace Game.Scripts.Additions.SaveLoadService;

/// <summary>One binary record in one file of the data folder. Paths begin with "/". A bad file never stops the game.</summary>
public static class RecordFile
{
    /// <summary>The library that every saved file names as the home of its classes; part of the file format.</summary>
    public const string Library = "Assembly-CSharp, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    static SafeFiles Files => Runtime.Platform.Files;

    /// <summary>Replaces the file. A failure is logged, answered with false and leaves the old file whole.</summary>
    public static bool Save(string path, object record) => Files.TryWrite(FullPath(path), RecordWriter.Write(record, Library));

    /// <summary>
    /// The record, or null when the file is absent or empty. A damaged file is logged, set aside and gives null.
    /// </summary>
    public static T? Load<T>(string path) where T : class
    {
        var file = FullPath(path);
        try
        {
            return Files.Exists(file) && Files.ReadBytes(file) is { Length: > 0 } bytes ? RecordReader.Read<T>(bytes) : null;
        }
        catch (Exception e) when (e is SerializationException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot read {file}, going on without it: {e.Message}");
            Files.SetAside(file);
            return null;
        }
    }

    public static void CreateIfAbsent(string path)
    {
        if (!Files.Exists(FullPath(path)))
            Files.TryWrite(FullPath(path), "");
    }

    public static void Delete(string path)
    {
        try
        {
            Files.Delete(FullPath(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot delete {FullPath(path)}: {e.Message}");
        }
    }

    static string FullPath(string path) => Files.DataFolder + path;
}
