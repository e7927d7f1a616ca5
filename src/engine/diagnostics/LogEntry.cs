namespace Bunting.Engine.Diagnostics;

public enum LogLevel { Info, Warning, Error, Exception }

/// <summary>One line of the log.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message)
{
    public bool IsFault => Level >= LogLevel.Error;

    public override string ToString() => $"{Level.ToString().ToLowerInvariant()}: {Message}";
}
