namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap;

/// <summary>The idle detector after which a map enters a story by itself.</summary>
public sealed class SceneChangerTouchActivity : TouchActivity;
