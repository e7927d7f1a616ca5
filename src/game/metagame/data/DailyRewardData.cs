namespace Bunting.Game.Metagame.Data;

/// <summary>The seconds between two daily rewards, and the coins of one.</summary>
public sealed record DailyRewardData(float TimeToReward, int RewardAmount)
{
    public const string Path = "Data/ScriptableObjects/DailyRewardData";
}
