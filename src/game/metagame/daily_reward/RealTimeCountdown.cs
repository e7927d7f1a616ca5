using System.Globalization;

namespace Bunting.Game.Metagame.DailyRewards;

/// <summary>
/// Keeps its moments in the settings as local time. One that cannot be read counts as absent; one later than now, left by a
/// clock that went back, counts from now.
/// </summary>
public sealed class RealTimeCountdown : IRealTimeCountdown
{
    public bool IsKeyExist(TypeOfSavedTime type, string additionKey = "") => Elapsed(type, additionKey) is not null;

    public void SaveTime(TypeOfSavedTime type, string additionKey = "") => Save(type, additionKey);

    public float CheckRestOfTime(float timeToAction, TypeOfSavedTime type, string additionKey = "") =>
        Elapsed(type, additionKey) is { } elapsed ? MathF.Max(0, timeToAction - elapsed) : -1;

    public bool CheckTime(float timeToAction, TypeOfSavedTime type, string additionKey = "") =>
        Elapsed(type, additionKey) >= timeToAction;

    static void Save(TypeOfSavedTime type, string additionKey) =>
        Prefs.SetString(Key(type, additionKey), Runtime.Platform.Now.ToString(CultureInfo.CurrentCulture));

    static string Key(TypeOfSavedTime type, string additionKey) => $"{type}{additionKey}StartPointToCountdown";

    static float? Elapsed(TypeOfSavedTime type, string additionKey)
    {
        var text = Prefs.GetString(Key(type, additionKey));
        var readable = DateTime.TryParse(text, CultureInfo.CurrentCulture, out var start)
            || DateTime.TryParse(text, CultureInfo.InvariantCulture, out start);
        if (!readable)
            return null;

        var elapsed = (float)(Runtime.Platform.Now - start).TotalSeconds;
        if (elapsed >= 0)
            return elapsed;
        Save(type, additionKey);
        return 0;
    }
}
