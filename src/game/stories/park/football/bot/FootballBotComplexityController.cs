/*
 * Moves the stored difficulty after each goal and again at the end of the match. Awake copies it
 * into two static figures, so distances scaled by EnemyBotComplexityWithCoef keep their size until
 * the next Awake. Code that asks EnemyBotComplexityBuffer directly sees each change at once.
 */
namespace Game.Scripts.Game.Stories.Childrens.Field.Football.Complexity;

/// <summary>Makes the bot harder when the child does well, and easier when the child does badly.</summary>
public sealed class FootballBotComplexityController : Component
{
    public enum MatchResult { Draw = 0, PlayerWin = 2, EnemyWin = 1 }

    /// <summary>
    /// A divisor, so never zero. With 4, a difficulty of 100 becomes 25 percent, which turns a
    /// distance of 3 into 3.75, or 2.25 where it shrinks.
    /// </summary>
    public float complexityCoefficient = 4;
    public float playerScored = 10;
    public float enemyBotScored = -15;
    public float playerWinMatch = 20;
    public float enemyBotWinMatch = -20;
    public float drawMatch;

    /// <summary>The percentage by which the bot's distances change, fixed when the scene begins.</summary>
    public static float EnemyBotComplexityWithCoef { get; private set; }

    /// <summary>The difficulty when the scene began.</summary>
    public static float EnemyBotComplexityNonCoef { get; private set; }

    public void PlayerScored() => EnemyBotComplexityBuffer.AddEnemyComplexity(playerScored);

    public void EnemyScored() => EnemyBotComplexityBuffer.AddEnemyComplexity(enemyBotScored);

    /// <summary>
    /// Comes on top of the goals: with the default values a 3 to 1 win adds 30 - 15 + 20 = 35 in
    /// all, unless the clamp cuts it.
    /// </summary>
    public void FootballMatchEnd(MatchInfo matchInfo) =>
        EnemyBotComplexityBuffer.AddEnemyComplexity(matchInfo.GetMatchResult() switch
        {
            MatchResult.PlayerWin => playerWinMatch,
            MatchResult.EnemyWin => enemyBotWinMatch,
            _ => drawMatch,
        });

    public void ResetEnemyBotComplexity() => EnemyBotComplexityBuffer.SetEnemyComplexity(0);

    protected override void Awake()
    {
        EnemyBotComplexityWithCoef = EnemyBotComplexityBuffer.GetEnemyComplexityWithCoefficient(complexityCoefficient);
        EnemyBotComplexityNonCoef = EnemyBotComplexityBuffer.GetEnemyComplexityNonCoefficient();
    }

    public sealed record MatchInfo(int PlayerScore, int EnemyScore, float TimeLeft)
    {
        public MatchResult GetMatchResult() =>
            PlayerScore > EnemyScore ? MatchResult.PlayerWin : PlayerScore < EnemyScore ? MatchResult.EnemyWin : MatchResult.Draw;
    }
}
