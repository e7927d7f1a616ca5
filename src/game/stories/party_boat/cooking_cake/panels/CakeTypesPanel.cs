using Game.Stories.CookingCake.Cakes;
using Wirejet.Core.Extensions;

namespace Game.Stories.CookingCake;

/// <summary>The types of cake, some of which have to be bought.</summary>
public sealed class CakeTypesPanel : CakePanel<CakeTypeUiView, CakeTypeData, PossibleCakeTypes>
{
    protected override void Awake()
    {
        base.Awake();
        InitViews();
    }

    protected override void OnViewInitialization(CakeTypeData element, CakeTypeUiView view)
    {
        view.Panel = this;
        view.shopItem.clickLogicGenerator.Quack();
    }
}
