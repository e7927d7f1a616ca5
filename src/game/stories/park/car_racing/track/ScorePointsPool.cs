using Pool;
using Stories.Childrens.Field.CarRacing;

/// <summary>The race's flying stars, kept for the next smash.</summary>
public sealed class ScorePointsPool : TransformPool<ScorePoint, ScorePointsPool>;
