namespace Bunting.Game.Metagame.Data;

/// <summary>The game's data and the player's live values. All of it is null until the start scene has filled it.</summary>
public sealed class DataContainer(
    PlayerProgressService player, RegistrationISavedService registry, ISaveLoadService store, IAssetProvider assets)
{
    public const string StoryLinesFolder = "Data/ScriptableObjects";

    public event Action? OnDataInitialized;

    public List<StoryLineProgressData> StoryLineProgressData { get; private set; } = null!;
    public List<Decoration> Decorations { get; private set; } = null!;
    public InternalGameCurrency GameCurrency { get; private set; } = null!;
    public GameProgressValue ProgressValue { get; private set; } = null!;
    public GameProgressData GameProgressData { get; private set; } = null!;
    public InternalCurrencyRewardsData InternalCurrencyRewardsData { get; private set; } = null!;
    public DailyRewardData DailyRewardData { get; private set; } = null!;

    public void DataInitialize()
    {
        DailyRewardData = assets.InstantiateDailyRewardData(DailyRewardData.Path)!;
        GameProgressData = assets.InstantiateData(GameProgressData.Path)!;
        StoryLineProgressData = assets.InstantiateLineProgressData(StoryLinesFolder);
        InternalCurrencyRewardsData = assets.InstantiateCurrencyData(InternalCurrencyRewardsData.Path)!;
        ProgressValue = new GameProgressValue(GameProgressData.MaxProgress);
        GameCurrency = new InternalGameCurrency();
        var looks = assets.InstantiateConsumables(DecorationData.Folder).Cast<DecorationData>();
        Decorations = [.. looks.Select(look => new Decoration(look))];
        registry.RegisterAndLoad([ProgressValue, GameCurrency, .. Decorations], player.Progress);
        OnDataInitialized?.Invoke();
    }

    /// <summary>Runs a set-up once: now if the data is there, or else when it comes.</summary>
    public void WhenInitialized(Action setUp)
    {
        if (ProgressValue is null)
            OnDataInitialized += Once;
        else
            setUp();

        void Once()
        {
            OnDataInitialized -= Once;
            setUp();
        }
    }

    /// <summary>Begins a new birthday: every story pays again. Coins and belongings stay.</summary>
    public void ResetGameCycleData()
    {
        StoryLineProgressData.ForEach(table => table.ResetAllData());
        ProgressValue.ResetProgress(player.Progress);
        store.SaveProgress();
    }
}
