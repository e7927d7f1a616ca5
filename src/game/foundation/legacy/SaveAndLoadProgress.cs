namespace Bunting.Game.Foundation.Legacy;

/// <summary>The best result of each level in the settings, and the clearing of the keys that an older version used.</summary>
public static class SaveAndLoadProgress
{
    const int OldButtons = 30;
    const int MostStars = 3;

    public static void Save(int numberLevel, int value)
    {
        if (!Prefs.HasKey(Key(numberLevel)) || Prefs.GetInt(Key(numberLevel)) < value)
            Prefs.SetInt(Key(numberLevel), value);
    }

    /// <summary>The level's result, or -1 when it has none.</summary>
    public static int LoadLevel(int numberLevel) => Prefs.GetInt(Key(numberLevel), -1);

    public static void SynchronizationWithTheOldVersion()
    {
        for (var button = 0; button < OldButtons && Prefs.HasKey($"Btn{button}"); button++)
        {
            for (var stars = Math.Min(Prefs.GetInt($"Btn{button}"), MostStars); stars > 0; stars--)
            {
                EarnStar(button);
                EarnMedal(button);
            }
            Prefs.DeleteKey($"Btn{button}");
        }
    }

    public static void EarnStar(int numLevel, string name = "") => Log.Info(Key(numLevel));

    public static void EarnMedal(int numLevel, string name = "") => Log.Info(Key(numLevel));

    public static void MarkLevelCompleted(int numLevel)
    {
    }

    static string Key(int level) => $"Level {level}";
}
