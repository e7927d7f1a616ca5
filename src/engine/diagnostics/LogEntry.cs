namespace Bunting.Engine.Diagnostics;

public enum LogLevel { Info, Warning, Error, Exception }

/// <summary>
/// One line of the log. A fault that names no object has a place: the scene, and the object whose call was running.
/// </summary>
public readonly record struct LogEntry(LogLevel Level, string Message, string Place = "")
{
    /// <summary>Whether it is an error or an exception, either of which fails a test or a scripted run.</summary>
    public bool IsFault => Level >= LogLevel.Error;

    /// <summary>The message, after its place if it has one.</summary>
    public string Text => Place == "" ? Message : $"{Place}: {Message}";

    public override string ToString() => $"{Level.ToString().ToLowerInvariant()}: {Text}";
}
