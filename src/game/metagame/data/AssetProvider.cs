/*
 * Forwards each request to DataAssets with the type that the caller expects. Instantiate also
 * copies the node it finds, so that a caller can change its copy and leave the template alone.
 */
namespace Bunting.Game.Metagame.Data;

/// <summary>Provides the engine's data assets.</summary>
public sealed class AssetProvider : IAssetProvider
{
    public Node? Instantiate(string path) => DataAssets.Load<Node>(path)?.Copy();

    public GameProgressData? InstantiateData(string path) => DataAssets.Load<GameProgressData>(path);

    public InternalCurrencyRewardsData? InstantiateCurrencyData(string path) =>
        DataAssets.Load<InternalCurrencyRewardsData>(path);

    public DailyRewardData? InstantiateDailyRewardData(string path) => DataAssets.Load<DailyRewardData>(path);

    /// <summary>
    /// The list is new and may be changed by the caller, but the records in it are not copied.
    /// </summary>
    public List<ConsumableData> InstantiateConsumables(string directory) => [.. DataAssets.LoadAll<ConsumableData>(directory)];

    public List<StoryLineProgressData> InstantiateLineProgressData(string directory) =>
        [.. DataAssets.LoadAll<StoryLineProgressData>(directory)];
}
