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

    public void UpdateCurrency(int value) => CountTo(value).OnStart(PlayCoins).OnComplete(() => coins?.Pause());

    public void UpdateCurrencyWithoutSound(int value) => CountTo(value);

    public void Show(float duration) => currencyObject.Show(duration);

    public void Hide(float duration) => currencyObject.Hide(duration);

    public void SetCurrencyText(long value) => currencyText.Text = $"{value}";

    protected override void Start()
    {
        if (updateOnStart && balance is not null)
            UpdateCurrencyWithoutSound(balance.Currency);
    }

    protected override void OnDestroy() => balance?.OnCurrencyUpdate -= UpdateCurrency;

    // A float holds no more than seven digits, so the count runs over the share of the way and the figures stay whole.
    Tween CountTo(int value)
    {
        count.KillIfValid();
        var shown = long.TryParse(currencyText.Text, out var number) ? number : 0;
        void CountAlong(float way) => SetCurrencyText(shown + (long)Math.Round((value - shown) * (double)way));
        return count = Tween.Value(0, 1, Duration, CountAlong).SetTarget(this);
    }

    void PlayCoins() => coins = coins?.Continue() ?? SoundsController.PlaySound(SoundNames.CoinsAdd).Loop();
}
