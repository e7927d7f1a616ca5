namespace Game.Scripts.Game.Stories.Childrens.ChooseLocation.Arrows;

/// <summary>The side from which an arrow fetches the next card.</summary>
public enum ArrowDirection { Left, Right }
