namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlaces;

/// <summary>Whether a place has a child, and whether that child is there yet.</summary>
public enum InteractivePlaceStates { Empty, CharacterOnMove, CharacterOnPlace }
