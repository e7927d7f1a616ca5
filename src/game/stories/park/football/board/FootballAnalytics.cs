/*
 * Turns a final score into one line of text, which goes to analytics or, with sendRealAnalytics
 * off, only to the log.
 */
namespace Game.Scripts.Game.Stories.Childrens.Field.Football;

/// <summary>Reports the result of a match. A draw counts as a win.</summary>
public sealed class FootballAnalytics : Component
{
    public bool sendRealAnalytics;

    public void SendAnalytics(int leftScore, int rightScore)
    {
        // Only a left score below the right one is a loss: 1:2 gives Lose, while 2:2 gives Win.
        var message =
            $"WD Data Scene: {Node.Scene.Name}; {(leftScore < rightScore ? "Lose" : "Win")}; Score: ({leftScore}:{rightScore});";
        if (sendRealAnalytics)
        {
            AnalyticsManager.Log(AnalyticsEvents.LevelComplete, message);
            Log.Info("<b><color=green>Аналитика по уровню отправлена.</color></b>");
        }
        else
        {
            Log.Info(message);
            Log.Info("<b><color=red>Аналитика по уровню не отправлена.</color></b>");
        }
    }
}
