using Pool;

namespace Game.Scripts.Game.Stories.Childrens.Field.JumpingOverBumps;

/// <summary>The scene's spare mosquitoes.</summary>
public sealed class MosquitoPool : TransformPool<Mosquito, MosquitoPool>;
