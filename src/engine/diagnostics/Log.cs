namespace Bunting.Engine.Diagnostics;

/// <summary>The engine's log. It keeps nothing: the host listens and decides what to show.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new(LogLevel.Warning, message));

    /// <summary>Logs a fault, with the scene and path of the object that it concerns.</summary>
    public static void Error(string message, SceneObject? about = null) =>
        Written?.Invoke(new(LogLevel.Error, Prefix(about) + message));

    public static void Exception(Exception exception, SceneObject? about = null) =>
        Written?.Invoke(new(LogLevel.Exception, Prefix(about) + exception));

    /// <summary>Runs a callback; what it throws is logged and goes no further.</summary>
    public static void Guard(Action? callback, SceneObject? about = null)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception, about);
        }
    }

    static string Prefix(SceneObject? about) => about is null ? "" : $"{about}: ";
}
