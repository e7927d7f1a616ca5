namespace Orvane.RecordUtils;

/// <summary>
/// The best result of each scene, kept in the settings under the scene's name. A stored one that no play can make, below
/// zero, counts as none.
/// </summary>
public static class PlayerRecords
{
    /// <summary>What a scene without a record reads as.</summary>
    public const int DefaultValue = 0;

    const float NoRecordTolerance = 0.01f;

    public enum ComparisonType { Greatest, Least }

    static string Key => SceneLoaderBase.GetCurrentSceneName();

    public static int Get() => Prefs.GetInt(Key, DefaultValue) is var best and >= 0 ? best : DefaultValue;

    public static float GetFloat() => Prefs.GetFloat(Key, DefaultValue) is var best and >= 0 and < float.PositiveInfinity
        ? best
        : DefaultValue;

    public static bool IsNewBest(int current, ComparisonType comparisonType)
    {
        var best = Get();
        return comparisonType == ComparisonType.Greatest
            ? current > best
            : current < (best == DefaultValue ? int.MaxValue : best);
    }

    public static bool IsNewBest(float current, ComparisonType comparisonType)
    {
        var best = GetFloat();
        var hasNone = MathF.Abs(best - DefaultValue) < NoRecordTolerance;
        return comparisonType == ComparisonType.Greatest ? current > best : current < (hasNone ? int.MaxValue : best);
    }

    public static void SaveIfNewBest(int value, ComparisonType comparisonType)
    {
        if (!IsNewBest(value, comparisonType))
            return;
        Prefs.SetInt(Key, value);
        Prefs.Save();
    }

    public static void SaveIfNewBest(float value, ComparisonType comparisonType)
    {
        if (!IsNewBest(value, comparisonType))
            return;
        Prefs.SetFloat(Key, value);
        Prefs.Save();
    }
}
