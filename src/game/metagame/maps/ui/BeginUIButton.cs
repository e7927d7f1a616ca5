namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.UI;

/// <summary>Ends the look round a map on a first visit.</summary>
public sealed class BeginUIButton : UIButtonBase;
