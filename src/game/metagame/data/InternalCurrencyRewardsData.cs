namespace Bunting.Game.Metagame.Data;

/// <summary>The coins that a birthday with full progress earns.</summary>
public sealed record InternalCurrencyRewardsData(int FullCycleReward)
{
    public const string Path = "Data/ScriptableObjects/InternalCurrencyRewardsData";
}
