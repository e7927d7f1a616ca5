/*
 * Keeps the count in a StoredCounter; while it is 0, the controller opens the box without waiting
 * for the period to end.
 */
namespace Bunting.Game.Metagame.DailyRewards;

/// <summary>Counts the daily rewards ever received.</summary>
public static class RewardCounter
{
    static readonly StoredCounter Received = new("CountOfReceivedDailyRewards");

    public static bool IsFirstDailyReward => Received.Value == 0;

    public static void PlayerReceivedDailyReward() => Received.Add(1);
}
