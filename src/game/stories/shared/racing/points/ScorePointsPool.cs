using Pool;
using Bunting.Game.Stories.Shared.Racing;

/// <summary>The race's flying stars, kept for the next smash.</summary>
public sealed class ScorePointsPool : TransformPool<ScorePoint, ScorePointsPool>;
