/*
 * Keeps one number in the preferences and clamps it to the range -100 to 100 on each write.
 */
namespace Game.Scripts.Game.Stories.Childrens.Field.Football.Complexity;

/// <summary>The bot's difficulty, which is kept from match to match. Higher is harder.</summary>
public static class EnemyBotComplexityBuffer
{
    public const float MinComplexity = -100;
    public const float MaxComplexity = 100;
    public const string EnemyBotComplexityKey = "EnemyBotComplexity";

    public static float GetEnemyComplexityNonCoefficient() => Prefs.GetFloat(EnemyBotComplexityKey);

    /// <summary>
    /// The coefficient must not be zero; with 4, a stored 100 gives 25.
    /// </summary>
    public static float GetEnemyComplexityWithCoefficient(float coefficient) => GetEnemyComplexityNonCoefficient() / coefficient;

    public static void SetEnemyComplexity(float value) =>
        Prefs.SetFloat(EnemyBotComplexityKey, Math.Clamp(value, MinComplexity, MaxComplexity));

    /// <summary>
    /// The clamped value is what later changes build on: 95 plus 10 stores 100, and -15 after that
    /// gives 85.
    /// </summary>
    public static void AddEnemyComplexity(float value) => SetEnemyComplexity(GetEnemyComplexityNonCoefficient() + value);
}
