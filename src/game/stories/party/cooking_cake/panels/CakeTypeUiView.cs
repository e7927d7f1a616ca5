using Game.Stories.CookingCake.Cakes;
using Wirejet.Core.Extensions;

namespace Game.Stories.CookingCake;

/// <summary>The card of a type of cake. A tap buys the type if need be, and chooses it.</summary>
public sealed class CakeTypeUiView : CakeChoiceView<CakeTypeData>
{
    public required ShopItem shopItem;

    public override Action<Action>? Asks => BuyAndChoose;

    protected override void Show(CakeTypeData type)
    {
        picture.Sprite = type.CakeView;
        shopItem.Init(type.PriceType, type.Price, $"{type.ID}");
        shopItem.clickLogicGenerator.Quack();
    }

    void BuyAndChoose(Action choose)
    {
        var logic = ShopItemsDataManager.ItemIsBought($"{Content.ID}")
            ? choose
            : shopItem.clickLogicGenerator.GetClickLogic(Content.PriceType, choose, Content.Price);
        logic?.Invoke();

        // A purchase takes the price tag away.
        shopItem.Init(Content.PriceType, Content.Price, $"{Content.ID}");
    }
}
