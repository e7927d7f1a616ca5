namespace Bunting.Game.Metagame.DailyRewards;

/// <summary>Pays a few coins once a period.</summary>
public interface IDailyRewardService
{
    event Action? OnCountdownStarted;

    /// <summary>The seconds until the next reward.</summary>
    float RestOfTime { get; }

    /// <summary>Whether a reward is due. Nothing is paid.</summary>
    bool TryGetReward();

    /// <summary>Pays, saves and starts the next period.</summary>
    void GetReward();
}
