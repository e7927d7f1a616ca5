namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlate;

/// <summary>The two shapes of plate: a flat one and one on a foot.</summary>
public enum PlateType { Front, Face }
