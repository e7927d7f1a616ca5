namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlate;

/// <summary>The cakes that can be put on a plate.</summary>
public enum MealType { Cake1, Cake2, Cake3, Cake4, Cake5, Cake6, Cake7, Cake8, Cake9, Cake10, Cake11, Cake12 }
