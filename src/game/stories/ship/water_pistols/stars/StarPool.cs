using Pool;

namespace Game.Stories.Childrens.Boat.WaterPistols.Stars;

/// <summary>The scene's spare stars.</summary>
public sealed class StarPool : TransformPool<Star, StarPool>;
