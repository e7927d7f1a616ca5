namespace Game.Scripts.Game.Stories.Childrens.Boat.SeagullAndHat;

/// <summary>The way a seagull or its booty faces, as a turn about y in degrees. They are drawn facing left.</summary>
public enum LookingDirection { Left = 0, Right = 180 }
