namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlate;

/// <summary>A dish that is on a plate, or on offer for one.</summary>
public sealed record PlateItem(Meal Item)
{
    /// <summary>The part stays one of the dish's until it is eaten.</summary>
    public PartOfMeal TakeRandomPartOfItem() => Rng.Pick(Item.PartsOfMeal);
}
