using Pool;

namespace Game.Scripts.Game.RopeRace;

/// <summary>The spare obstacles of the rope race.</summary>
public sealed class RopePool : TransformPool<Obstacles.Obstacle, RopePool>;
