namespace Bunting.Game.Metagame.Data;

/// <summary>
/// The progress of a whole birthday, where the bar's sections begin, and the three levels that a choice can pay.
/// </summary>
public sealed record GameProgressData(
    float MaxProgress, float MiddleProgress, float HighProgress, float DefaultReward, float MiddleReward, float HighReward)
{
    public const string Path = "Data/ScriptableObjects/GameProgressData";

    /// <summary>The level paid for choosing a decoration or a gift of this kind.</summary>
    public float RewardFor(ConsumableAccess access) => access switch
    {
        ConsumableAccess.Default => DefaultReward,
        ConsumableAccess.Rare => HighReward,
        _ => MiddleReward,
    };
}
