/*
 * Passes vibration calls to the phone's plug-in while the platform is Android and the user's
 * switch is on. The public calls share one gate, CallPlugin, which asks IsEnabled. That reads a
 * cached state, loaded from the preferences on first need and changed by SetEnabled or by a failed
 * call.
 */
namespace QRV;

/// <summary>
/// Vibrates an Android device while the user's switch allows it. One failure of the plug-in ends it for the run.
/// </summary>
public static class Vibration
{
    public const string native_android_class_name = IVibrationPlugin.ClassName;
    public const string settings_enabled = "vibroEnabled";

    const int code_invalid = -5;
    const int code_unknown = -1;
    const int code_disabled = 0;
    const int code_enabled = 1;

    /// <summary>
    /// Leaves the unknown value on the first read or change. After a failure it holds the invalid
    /// code, which IsEnabled reports as off and does not reload.
    /// </summary>
    static int valid_state = code_unknown;

    public static event Action<bool>? OnVibroEnabled;

    public static bool IsAllowPlatform(PlatformKind platform) => platform == PlatformKind.Android;

    public static bool IsEnabled()
    {
        if (valid_state == code_unknown)
            valid_state = Prefs.GetInt(settings_enabled, code_enabled);
        return valid_state == code_enabled;
    }

    public static void SetEnabled(bool enabled, bool save_settings)
    {
        var state = enabled ? code_enabled : code_disabled;
        if (save_settings)
        {
            Prefs.SetInt(settings_enabled, state);
            NextFrameCall.SavePrefs();
        }

        // After a failure the user's choice is still stored and announced, but it can't revive the
        // plug-in during this run.
        if (valid_state != code_invalid)
            valid_state = state;
        Utils.Guard("Vibration", () => OnVibroEnabled?.Invoke(enabled));
    }

    public static void Vibrate(long milliseconds) => CallPlugin(plugin => plugin.Vibrate(milliseconds));

    public static void VibratePattern(long[] pattern) => CallPlugin(plugin => plugin.VibratePattern(pattern));

    public static void Cancel() => CallPlugin(plugin => plugin.Stop());

    static void CallPlugin(Action<IVibrationPlugin> call)
    {
        if (!IsAllowPlatform(Runtime.Platform.Kind) || !IsEnabled())
            return;
        try
        {
            // A missing plug-in is turned into an exception so that it takes the same path as a
            // failing call.
            call(Runtime.Platform.Phone.Vibration ?? throw new PlatformNotSupportedException("The device has no such plug-in."));
        }
        catch (Exception e)
        {
            Utils.LogException(e, $"Vibration: {native_android_class_name} class not found!\n");
            valid_state = code_invalid;
        }
    }
}
