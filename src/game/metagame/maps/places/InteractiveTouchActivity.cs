namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlaces;

/// <summary>The idle detector after which the children change places by themselves.</summary>
public sealed class InteractiveTouchActivity : TouchActivity;
