namespace Bunting.Game.Metagame.Coins;

/// <summary>The coin counter: it counts to each new balance, to the sound of coins.</summary>
public sealed class CurrencyTableController : Component
{
    public const float Duration = 1;

    public required RetractableUiElement currencyObject;
    public required Label currencyText;
    public bool updateOnStart = true;

    InternalGameCurrency? balance;
    Sound? coins;
    Tween? count;

    [Quack]
    public void Construct(DataContainer data) => data.WhenInitialized(() =>
    {
        balance = data.GameCurrency;
        balance.OnCurrencyUpdate += UpdateCurrency;
    });

    public void UpdateCurrency(float value) => CountTo(value).OnStart(PlayCoins).OnComplete(() => coins?.Pause());

    public void UpdateCurrencyWithoutSound(float value) => CountTo(value);

    public void Show(float duration) => currencyObject.Show(duration);

    public void Hide(float duration) => currencyObject.Hide(duration);

    public void SetCurrencyText(float value) => currencyText.Text = $"{value:F0}";

    protected override void Start()
    {
        if (updateOnStart && balance is not null)
            UpdateCurrencyWithoutSound(balance.Currency);
    }

    protected override void OnDestroy() => balance?.OnCurrencyUpdate -= UpdateCurrency;

    Tween CountTo(float value)
    {
        count.KillIfValid();
        var shown = float.TryParse(currencyText.Text, out var number) ? number : 0;
        return count = Tween.Value(shown, value, Duration, SetCurrencyText).SetTarget(this);
    }

    void PlayCoins() => coins = coins?.Continue() ?? SoundsController.PlaySound(SoundNames.CoinsAdd).Loop();
}
