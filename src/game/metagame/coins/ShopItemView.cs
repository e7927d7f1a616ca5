namespace Bunting.Game.Metagame.Coins;

/// <summary>The price tag of an item that has not been bought.</summary>
public sealed class ShopItemView : Component
{
    public required Node priceObject;
    public required Label priceText;

    public void SetView(PriceSetter.PriceType priceType, string uniqId) =>
        priceObject.SetActive(priceType == PriceSetter.PriceType.InternalCurrency && !ShopItemsDataManager.ItemIsBought(uniqId));

    public void SetPrice(int price) => priceText.Text = $"{price}";
}
