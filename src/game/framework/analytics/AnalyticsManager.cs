/*
 * Turns event names and optional fields into calls on OnLogEvent. The Log and LogEvent overloads
 * all end in the dictionary form of Log, which checks the name and the platform before raising the
 * event under a guard. LogEvent first parses its text into typed fields. The static constructor
 * hooks scene changes, so screen views are reported only after the class has first been used, and
 * they take the same path through Log.
 */
using System.Globalization;

namespace QRV;

/// <summary>Where the game reports its events. On a phone they go on to the registered back end; elsewhere nowhere.</summary>
public static class AnalyticsManager
{
    public const char field_separator = ';';
    public const char value_separator = ':';
    public const int event_name_limit = 40;
    public const string default_field_name = "message";

    static AnalyticsManager() => SceneDirector.ActiveSceneChanged += (_, scene) => LogScreenView(scene);

    /// <summary>May rename the screen, or clear the name to suppress the event.</summary>
    public delegate void ScreenViewHandler(ref string message, Scene scene);

    public static event Action<string, Dictionary<string, object>?>? OnLogEvent;

    public static event ScreenViewHandler? OnScreenViewLog;

    /// <summary>Appended to screen names when it is above 0.</summary>
    public static int game_mode { get; set; }

    /// <summary>
    /// The name is checked before the platform, so a null, empty or 41-character name logs an error
    /// on desktop as well. Null fields are passed on as null.
    /// </summary>
    public static void Log(string event_name, Dictionary<string, object>? fields)
    {
        if (event_name is not { Length: > 0 and <= event_name_limit })
            QRVDebug.Analytics.Error($"Invalid parameter name: Param names can be 1..{event_name_limit} characters long!");
        else if (Runtime.Platform.IsMobile)
            QRVDebug.Analytics.Guard("Log Event", () => OnLogEvent?.Invoke(event_name, fields));
    }

    public static void Log(string event_name, string value) =>
        Log(event_name, string.IsNullOrEmpty(value) ? null : new Dictionary<string, object> { [default_field_name] = value });

    public static void Log(string event_name, string field_name, object value) =>
        Log(event_name, new Dictionary<string, object> { [field_name] = value });

    public static void Log(AnalyticsEvents event_name, string value) => Log(event_name.ToString(), value);

    public static void Log(AnalyticsEvents event_name, string field_name, object value) =>
        Log(event_name.ToString(), field_name, value);

    /// <summary>Takes the fields as one text, such as "level:5;mode:hard".</summary>
    public static void LogEvent(string event_name, string message) =>
        Log(event_name, string.IsNullOrEmpty(message) ? null : ConvertStringToFieldss(message));

    public static void LogEvent(AnalyticsEvents event_name, string message) => LogEvent(event_name.ToString(), message);

    /// <summary>Of two parts with one name, the later wins.</summary>
    public static Dictionary<string, object> ConvertStringToFieldss(string message)
    {
        // For example, "level:5;mode:hard;boss" gives level = 5 as an int, mode = "hard" and
        // message = "boss".
        Dictionary<string, object> fields = [];
        foreach (var part in message.Split(field_separator))
        {
            // Empty pieces are dropped: a trailing ';' adds nothing, and "level:" leaves one
            // piece, which is stored under the default field name.
            var pieces = part.Split(value_separator, StringSplitOptions.RemoveEmptyEntries);
            if (pieces.Length == 1)
                fields[default_field_name] = pieces[0];
            else if (pieces.Length > 1)
                fields[pieces[0]] = ParseValue(pieces[1].Trim());
        }
        return fields;
    }

    public static string ConvertFieldsToString(Dictionary<string, object>? fields) =>
        string.Join(field_separator, fields?.Select(field => $"{field.Key}{value_separator}{field.Value}") ?? []);

    static object ParseValue(string text)
    {
        // NumberStyles.None admits digits alone, so "5" becomes an int while "-5" and digits
        // beyond the int range fail here.
        if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var whole))
            return whole;
        // Without the demand for a dot, "3000000000" would turn into a rounded float; this way it
        // stays text.
        var isFraction = text.Contains('.');
        // "1.5" becomes a float. A number too large for one parses as infinity, and its text is
        // kept instead.
        if (isFraction && float.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var fraction))
            return float.IsFinite(fraction) ? fraction : text;
        return text;
    }

    static void LogScreenView(Scene scene)
    {
        if (scene.Name == SceneLoaderBase.none_scene)
            return;
        // Scene "Level" in mode 2 is reported as "Level_2"; in mode 0 as "Level".
        var name = game_mode > 0 ? $"{scene.Name}_{game_mode}" : scene.Name;
        // The lambda captures the local itself, so what a handler writes through the ref is what
        // the next check sees.
        QRVDebug.Analytics.Guard(nameof(OnScreenViewLog), () => OnScreenViewLog?.Invoke(ref name, scene));
        if (!string.IsNullOrEmpty(name))
            Log(AnalyticsEvents.LogScreen, name);
    }
}
