/*
 * Keeps its list of cakes in step with what is eaten: while enabled it listens to each part, and a
 * part that destroys itself is taken off the list, until Empty is true.
 */
namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlate;

/// <summary>A dish of cakes, which shrinks as they are eaten.</summary>
public sealed class Meal : Component
{
    public required List<PartOfMeal> partsOfMeal;
    public required MealSettings mealSettings;

    /// <summary>
    /// This is the live list, so destroying parts while looping over it would break the loop.
    /// </summary>
    public IReadOnlyList<PartOfMeal> PartsOfMeal => partsOfMeal;
    public MealSettings MealSetting => mealSettings;
    public bool Empty => partsOfMeal.Count == 0;

    public void DestroyRandomPartOfMeal() => Rng.Pick(partsOfMeal).DestroyPart();

    protected override void OnEnable() => partsOfMeal.ForEach(part => part.OnPartDestroyed += Remove);

    protected override void OnDisable() => partsOfMeal.ForEach(part => part.OnPartDestroyed -= Remove);

    void Remove(PartOfMeal part) => partsOfMeal.Remove(part);
}
