namespace Bunting.Engine.Diagnostics;

/// <summary>The engine's log. It keeps nothing: the host listens and decides what to show.</summary>
public static class Log
{
    static SceneObject? running;

    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new(LogLevel.Warning, message));

    /// <summary>
    /// Logs a fault, with the scene and path of the object that it concerns, or else of the one whose call is running.
    /// </summary>
    public static void Error(string message, SceneObject? about = null) => Fault(LogLevel.Error, message, about);

    /// <summary>Logs what was thrown, placed as <see cref="Error"/> places a fault.</summary>
    public static void Exception(Exception exception, SceneObject? about = null) =>
        Fault(LogLevel.Exception, $"{exception}", about);

    /// <summary>Runs each handler of a callback; what one throws is logged and goes no further.</summary>
    public static void Guard(Action? callback, SceneObject? about = null)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(callback))
            Run(static handler => handler(), handler, about);
    }

    /// <inheritdoc cref="Guard"/>
    public static void Raise<T>(Action<T>? callback, T argument, SceneObject? about = null)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(callback))
            Run(handler, argument, about);
    }

    /// <summary>Notes whose call is running, until the answer is disposed of.</summary>
    internal static Turn TurnOf(SceneObject? next)
    {
        var turn = new Turn(running);
        running = next ?? running;
        return turn;
    }

    static void Run<T>(Action<T> handler, T argument, SceneObject? about)
    {
        using var turn = TurnOf(about);
        try
        {
            handler(argument);
        }
        catch (Exception exception)
        {
            Exception(exception, about);
        }
    }

    static void Fault(LogLevel level, string message, SceneObject? about) =>
        Written?.Invoke(about is null ? new(level, message, Place()) : new(level, $"{about}: {message}"));

    static string Place()
    {
        var (scene, path) = (SceneDirector.Active.Name, $"{running}");
        return path.StartsWith(scene + "/", StringComparison.Ordinal) ? path : $"{scene} {path}".Trim();
    }

    internal readonly ref struct Turn(SceneObject? outer)
    {
        public void Dispose() => running = outer;
    }
}
