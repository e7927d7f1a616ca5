namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlate;

/// <summary>A kind of cake and its picture.</summary>
public sealed record MealSettings(MealType TypeOfMeal, Sprite MealSprite);
