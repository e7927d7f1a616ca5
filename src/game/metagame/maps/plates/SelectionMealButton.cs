/*
 * Turns a press on one cake into an OnMealSelected event carrying its mealType; with nobody
 * subscribed, the press does nothing.
 */
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlate;

namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.UI;

/// <summary>One cake on the panel of choices.</summary>
public sealed class SelectionMealButton : Component, IPointerClickHandler
{
    public MealType mealType;

    public event Action<MealType>? OnMealSelected;

    public void OnPointerClick(PointerEvent pointer) => OnMealSelected?.Invoke(mealType);
}
