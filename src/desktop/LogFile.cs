namespace Bunting.Desktop;

/// <summary>
/// The whole log of a run, in the data folder, which the run before leaves under another name. Any thread may write.
/// </summary>
sealed class LogFile : IDisposable
{
    public const string Name = "log.txt";
    public const string EarlierName = "log.before.txt";

    readonly StreamWriter? writer;
    bool closed;

    public LogFile(string dataFolder)
    {
        var path = Path.Combine(dataFolder, Name);
        try
        {
            if (File.Exists(path))
                File.Move(path, Path.Combine(dataFolder, EarlierName), overwrite: true);
            writer = new StreamWriter(path) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"warning: Cannot keep a log in {path}: {e.Message}");
        }
    }

    public void Write(LogEntry entry)
    {
        if (writer is null)
            return;
        lock (writer)
        {
            // The sound device's thread may still have something to say as the game closes.
            if (!closed)
                writer.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {entry}");
        }
    }

    public void Dispose()
    {
        if (writer is null)
            return;
        lock (writer)
        {
            closed = true;
            writer.Dispose();
        }
    }
}
