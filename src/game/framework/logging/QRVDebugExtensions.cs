using EngineLog = Bunting.Engine.Diagnostics.Log;

namespace QRV;

/// <summary>Logging by channel. Information can be switched off; warnings, errors and exceptions always print.</summary>
public static class QRVDebugExtensions
{
    // A channel that is not listed follows its default rule.
    static readonly Dictionary<QRVDebug, bool> debugMode = [];

    public static bool IsEnabled(this QRVDebug channel) => debugMode.TryGetValue(channel, out var on) ? on : channel switch
    {
        QRVDebug.Audio => QRVSettings.settings.audio_controller_debug,
        QRVDebug.SceneLoader => QRVSettings.settings.scene_loader_debug,
        QRVDebug.Analytics => false,
        _ => Runtime.Platform.IsDevelopmentBuild,
    };

    public static void SetEnabled(this QRVDebug channel, bool on) => debugMode[channel] = on;

    public static string GetTag(this QRVDebug channel) => $"QRV {channel} ► ";

    public static void Log(this QRVDebug channel, string message)
    {
        if (channel.IsEnabled())
            EngineLog.Info(channel.GetTag() + message);
    }

    public static void Log(this QRVDebug channel, object target, string message) => channel.Log(target.GetType().Name + message);

    public static void Warning(this QRVDebug channel, string message) => EngineLog.Warning(channel.GetTag() + message);

    public static void Error(this QRVDebug channel, string message) => EngineLog.Error(channel.GetTag() + message);

    public static void Exception(this QRVDebug channel, string message, Exception e) =>
        CatchedException.Log(channel.GetTag() + message, e);

    /// <summary>Runs the action; what it throws is logged on the channel after the message and answered with false.</summary>
    public static bool Guard(this QRVDebug channel, string message, Action? action) =>
        Utils.Guard(channel.GetTag() + message, action);

    // Switching it off returns every channel to its default rule rather than silencing it.
    [HiddenMenuExtension(HiddenMenuExtension.Utility, priority = 100)]
    internal static void AddDebugToggleToHiddenMenu(UiRect parent) =>
        CanvasConstructor.AddToggle(parent, "Debug QRV", debugMode.GetValueOrDefault(QRVDebug.Game), (_, on) =>
        {
            debugMode.Clear();
            if (on)
                Array.ForEach(Enum.GetValues<QRVDebug>(), channel => channel.SetEnabled(true));
        });
}
