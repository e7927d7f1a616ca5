using Game.Scripts.Additions.ScriptableObjects;

namespace Game.Stories.CookingCake.Cakes;

/// <summary>A type of cake: its picture when finished, its blank template, and what may go into it.</summary>
public sealed record CakeTypeData(Sprite CakeView, Cake Template, CakePossibleIngredients Ingredients) : IIDable
{
    public int ID { get; set; }
    public PriceSetter.PriceType PriceType { get; init; }
    public int Price { get; init; }
}

public sealed class PossibleCakeTypes : PossibleEntities<CakeTypeData>;
