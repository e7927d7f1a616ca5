/*
 * Sets up the price, the view and the click logic of one item in a single Init.
 */
namespace Bunting.Game.Metagame.Coins;

/// <summary>A choice that may have to be bought once.</summary>
public sealed class ShopItem : Component
{
    public required PriceSetter priceSetter;
    public required ShopItemView shopItemView;
    public required ClickLogicGenerator clickLogicGenerator;

    public void Init(PriceSetter.PriceType priceType, int price, string uniqId)
    {
        priceSetter.InitPrice(priceType);
        shopItemView.SetView(priceType, uniqId);
        shopItemView.SetPrice(price);
        // This must come before a tap, as the purchase is looked up and recorded under the id.
        clickLogicGenerator.Init(uniqId);
    }
}
