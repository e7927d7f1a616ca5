/*
 * Passes earning and spending on to the balance in DataContainer, then tells its own listeners the
 * result. Methods that change or save the balance return the controller, so calls can be chained
 * as in DoFinalReward.
 */
namespace Bunting.Game.Metagame.Coins;

/// <summary>A scene's way to the coins. Earning and spending do not save by themselves.</summary>
public sealed class GameCurrencyController : Component
{
    public StaticGameDataController? staticGameDataController;

    ISaveLoadService store = null!;
    DataContainer data = null!;

    public event Action<int>? OnCurrencyUpdate;

    public int Currency => data.GameCurrency.Currency;

    [Quack]
    public void Construct(ISaveLoadService store, DataContainer data) => (this.store, this.data) = (store, data);

    public GameCurrencyController IncreaseCurrency(int value)
    {
        data.GameCurrency.IncreaseCurrency(value);
        OnCurrencyUpdate?.Invoke(Currency);
        return this;
    }

    /// <inheritdoc cref="InternalGameCurrency.TryDecreaseCurrency"/>
    public bool TryDecreaseCurrency(int value) => data.GameCurrency.TryDecreaseCurrency(value);

    public GameCurrencyController DecreaseCurrency(int value)
    {
        data.GameCurrency.DecreaseCurrency(value);
        // Raised even if the balance refuses the sum: taking 50 from 30 leaves 30 and reports 30.
        OnCurrencyUpdate?.Invoke(Currency);
        return this;
    }

    public GameCurrencyController SaveCurrency()
    {
        store.SaveProgress();
        return this;
    }

    /// <summary>Pays for the birthday's progress, saves, and gives the new balance.</summary>
    public int DoFinalReward()
    {
        // Without the level data nothing is paid or saved, and the 0 is not the balance.
        if (staticGameDataController is not { } levels)
            return 0;
        // Pays the share of the full reward that was reached, and the cast drops any fraction: 5
        // of 8 at a reward of 100 pays 62.
        var amount = data.ProgressValue.Progress * levels.InternalCurrencyRewardsData.FullCycleReward / levels.MaxProgress;
        return IncreaseCurrency((int)amount).SaveCurrency().Currency;
    }
}
