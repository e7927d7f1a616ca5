namespace Bunting.Game.Metagame.Coins;

/// <summary>The player's coins. The balance stops at the largest whole number rather than wrap round.</summary>
public sealed class InternalGameCurrency(int currency = 0) : ISavedProgress
{
    public event Action<int>? OnCurrencyUpdate;

    public int Currency { get; private set; } = currency;

    public void IncreaseCurrency(int value)
    {
        if (value > 0)
            Change((int)Math.Min((long)Currency + value, int.MaxValue));
    }

    /// <summary>Whether the balance covers a price. Nothing is taken.</summary>
    public bool TryDecreaseCurrency(int value) => Currency >= value;

    public void DecreaseCurrency(int value)
    {
        if (value > 0 && TryDecreaseCurrency(value))
            Change(Currency - value);
    }

    public void LoadProgress(PlayerProgress progress) => Currency = progress.GameData.InternalGameCurrency;

    public void UpdateProgress(PlayerProgress progress) => progress.GameData.InternalGameCurrency = Currency;

    void Change(int balance)
    {
        Currency = balance;
        OnCurrencyUpdate?.Invoke(balance);
    }
}
