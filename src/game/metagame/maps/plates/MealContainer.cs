namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlate;

/// <summary>The dishes on offer for one shape of plate.</summary>
public sealed class MealContainer : Component
{
    public PlateType plateType;
    public List<PlateItem> allAvailableItems = [];

    public PlateType TypeOfPlate => plateType;

    public PlateItem? TakePlateItem(MealType mealType) =>
        allAvailableItems.Find(dish => dish.Item.MealSetting.TypeOfMeal == mealType);
}
