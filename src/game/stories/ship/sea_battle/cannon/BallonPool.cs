using Pool;

namespace Game.Scripts.Game.Stories.Childrens.Boat.SeaBattle;

/// <summary>The scene's spare water balloons.</summary>
public sealed class BallonPool : TransformPool<Ballon, BallonPool>;
