using Additions.UI.SelectableElements;
using Game.Stories.CookingCake.Cakes;

namespace Game.Stories.CookingCake;

/// <summary>The card of a type of cake. A tap buys the type if need be, and chooses it.</summary>
public sealed class CakeTypeUiView : CakeChoiceView<CakeTypeData>
{
    public required ShopItem shopItem;

    Action? clickEvent;

    public IElementsPanel? Panel { get; set; }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (Panel is { IsLock: true })
            return;
        clickEvent?.Invoke();

        // A purchase takes the price tag away.
        UpdateView();
    }

    protected override void SetInternal(CakeTypeData type)
    {
        var id = $"{type.ID}";
        picture.Sprite = type.CakeView;
        shopItem.Init(type.PriceType, type.Price, id);
        clickEvent = ShopItemsDataManager.ItemIsBought(id)
            ? Click
            : shopItem.clickLogicGenerator.GetClickLogic(type.PriceType, Click, type.Price);
    }
}
