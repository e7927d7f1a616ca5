namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Tutorial;

/// <summary>The idle detector of a map's hint.</summary>
public sealed class TutorialTouchActivity : TouchActivity;
