namespace Bunting.Game.Metagame.DailyRewards;

/// <summary>Counts real seconds from a stored moment, also while the game is closed.</summary>
public interface IRealTimeCountdown
{
    bool IsKeyExist(TypeOfSavedTime type, string additionKey = "");

    void SaveTime(TypeOfSavedTime type, string additionKey = "");

    /// <summary>The seconds that are left, never below 0; -1 when no moment is stored.</summary>
    float CheckRestOfTime(float timeToAction, TypeOfSavedTime type, string additionKey = "");

    bool CheckTime(float timeToAction, TypeOfSavedTime type, string additionKey = "");
}
