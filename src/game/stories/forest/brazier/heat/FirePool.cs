using Pool;

namespace Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.BrazierActions;

/// <summary>The scene's spare flames.</summary>
public sealed class FirePool : TransformPool<Fire, FirePool>;
