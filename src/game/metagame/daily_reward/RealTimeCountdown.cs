using System.Globalization;

namespace Bunting.Game.Metagame.DailyRewards;

/// <summary>Keeps its moments in the settings as local time. One that cannot be read counts as absent.</summary>
public sealed class RealTimeCountdown : IRealTimeCountdown
{
    public bool IsKeyExist(TypeOfSavedTime type, string additionKey = "") => Elapsed(type, additionKey) is not null;

    public void SaveTime(TypeOfSavedTime type, string additionKey = "") =>
        Prefs.SetString(Key(type, additionKey), Runtime.Platform.Now.ToString(CultureInfo.CurrentCulture));

    public float CheckRestOfTime(float timeToAction, TypeOfSavedTime type, string additionKey = "") =>
        Elapsed(type, additionKey) is { } elapsed ? MathF.Max(0, timeToAction - elapsed) : -1;

    public bool CheckTime(float timeToAction, TypeOfSavedTime type, string additionKey = "") =>
        Elapsed(type, additionKey) >= timeToAction;

    static string Key(TypeOfSavedTime type, string additionKey) => $"{type}{additionKey}StartPointToCountdown";

    static float? Elapsed(TypeOfSavedTime type, string additionKey)
    {
        var text = Prefs.GetString(Key(type, additionKey));
        return DateTime.TryParse(text, CultureInfo.CurrentCulture, out var start)
            || DateTime.TryParse(text, CultureInfo.InvariantCulture, out start)
            ? (float)(Runtime.Platform.Now - start).TotalSeconds
            : null;
    }
}
