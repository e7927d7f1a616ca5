namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlaces;

/// <summary>How a carried child dangles. <c>Action</c> is over a place.</summary>
public enum StateOfDrag { None, Left, Right, Idle, Action }
