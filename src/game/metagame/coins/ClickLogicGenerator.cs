namespace Bunting.Game.Metagame.Coins;

/// <summary>Says what a tap on a priced item does.</summary>
public sealed class ClickLogicGenerator : Component
{
    ISaveLoadService store = null!;
    InternalGameCurrency balance = null!;
    string uniqId = "";

    [Quack]
    public void Construct(DataContainer data, ISaveLoadService store) => (balance, this.store) = (data.GameCurrency, store);

    public void Init(string id) => uniqId = id;

    public Action? GetClickLogic(PriceSetter.PriceType priceType, Action? onSuccess, int price) => priceType switch
    {
        PriceSetter.PriceType.Free => onSuccess,
        PriceSetter.PriceType.InternalCurrency => () => BuyAndChoose(price, onSuccess),
        PriceSetter.PriceType.Unlocked => () => onSuccess?.Invoke(),
        _ => null,
    };

    void BuyAndChoose(int price, Action? choose)
    {
        if (!ShopItemsDataManager.ItemIsBought(uniqId))
        {
            if (!balance.TryDecreaseCurrency(price))
                return;
            balance.DecreaseCurrency(price);
            ShopItemsDataManager.BuyItem(uniqId);

            // One write carries both, so that a sudden end cannot leave the item paid for and missing.
            store.SaveProgress();
        }
        choose?.Invoke();
    }
}
