using Pool;

namespace Stories.Childrens.Field.Pinata;

/// <summary>The scene's spare score labels.</summary>
public sealed class ScoreDisplayerPool : TransformPool<ScoreDisplayer, ScoreDisplayerPool>;
