using Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.Props;

namespace Stories.Children.Field.Brazier;

/// <summary>Makes roasted pieces, from a template of each kind.</summary>
public sealed class BakedMealContainer : Component
{
    public required List<BakedMeal> plateItems;

    public BakedMeal TakeMeal(Skewer.ItemType type) =>
        plateItems.First(meal => meal.Type == type).plateItem.Item.Copy().Require<BakedMeal>();
}
