namespace Bunting.Game.Metagame.Coins;

/// <summary>Remembers for good which items were bought.</summary>
public static class ShopItemsDataManager
{
    public const string itemKey = "ShopItem - ";

    public static bool ItemIsBought(string uniqId) => Prefs.HasKey(itemKey + uniqId);

    public static void BuyItem(string uniqId) => Prefs.SetInt(itemKey + uniqId, 1);
}
