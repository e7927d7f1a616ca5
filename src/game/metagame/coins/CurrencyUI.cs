namespace Bunting.Game.Metagame.Coins;

/// <summary>The balance and the progress in plain words, for developers.</summary>
public sealed class CurrencyUI : Component
{
    public required Label currencyText;
    public required Label progressText;

    public void SetCurrency(int value) => currencyText.Text = $"Currency : {value}";

    public void SetProgress(float value) => progressText.Text = $"Progress : {value}";
}
