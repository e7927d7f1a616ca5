/*
 * Holds one price, which InitPrice derives from the kind of item and SetPrice overwrites.
 */
namespace Bunting.Game.Metagame.Coins;

/// <summary>What an item costs.</summary>
public sealed class PriceSetter : Component
{
    public const int defaultPrice = 30;

    int price;

    public enum PriceType { Free, InternalCurrency, Unlocked }

    /// <summary>A price of 0 counts as not set.</summary>
    public int CurrentPrice => price == 0 ? defaultPrice : price;

    /// <summary>
    /// Unlocked keeps whatever price was there, so the result can depend on earlier calls.
    /// </summary>
    public void InitPrice(PriceType priceType) => price = priceType switch
    {
        PriceType.Free => 0,
        PriceType.InternalCurrency => defaultPrice,
        _ => price,
    };

    public void SetPrice(int value) => price = value;
}
