using Additions.UI.SelectableElements;
using Game.Stories.CookingCake.Cakes;

namespace Game.Stories.CookingCake;

/// <summary>The card of a type of cake. A tap buys the type if need be, and chooses it.</summary>
public sealed class CakeTypeUiView : CakeChoiceView<CakeTypeData>
{
    public required ShopItem shopItem;

    Action? clickEvent;

    public IElementsPanel? Panel { get; set; }

    const float RefusalSeconds = 0.45f;
    const float RefusalDegrees = 7;
    const int RefusalVibrato = 6;

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (Panel is { IsLock: true })
            return;
        clickEvent?.Invoke();
        if (IsForSale)
            Refuse();

        // A purchase takes the price tag away.
        UpdateView();
    }

    bool IsForSale =>
        Content.PriceType == PriceSetter.PriceType.InternalCurrency && !ShopItemsDataManager.ItemIsBought($"{Content.ID}");

    // The coins did not cover it. The card wobbles and a soft sound plays, as a price alone means little to a small child.
    void Refuse()
    {
        Node.KillTweens();
        Node.LocalAngle = 0;
        Node.TweenShakeAngle(RefusalSeconds, RefusalDegrees, RefusalVibrato);
        SoundsController.PlaySound(SoundNames.WrongObject);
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
