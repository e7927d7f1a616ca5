/*
 * Wires two buttons that change the coins by Step and save at once; the injected controller is
 * read at the click, not when Awake wires them.
 */
namespace DebugScene;

/// <summary>Gives and takes coins.</summary>
public sealed class AdderCurrency : Component
{
    public const int Step = 10;

    public required Button plus;
    public required Button minus;

    GameCurrencyController coins = null!;

    [Quack]
    public void Construct(GameCurrencyController coins) => this.coins = coins;

    protected override void Awake()
    {
        plus.Clicked += () => coins.IncreaseCurrency(Step).SaveCurrency();
        minus.Clicked += () => coins.DecreaseCurrency(Step).SaveCurrency();
    }
}
