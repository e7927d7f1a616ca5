namespace Bunting.Game.Metagame.Data;

/// <summary>Finds the game's data by path. Records are shared; only a template is copied.</summary>
public interface IAssetProvider
{
    Node? Instantiate(string path);

    GameProgressData? InstantiateData(string path);

    InternalCurrencyRewardsData? InstantiateCurrencyData(string path);

    DailyRewardData? InstantiateDailyRewardData(string path);

    List<ConsumableData> InstantiateConsumables(string directory);

    List<StoryLineProgressData> InstantiateLineProgressData(string directory);
}
