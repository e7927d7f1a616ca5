using Pool;

namespace Bunting.Game.Stories.Shared.Combo;

/// <summary>The scene's spare score labels.</summary>
public sealed class ScoreDisplayerPool : TransformPool<ScoreDisplayer, ScoreDisplayerPool>;
