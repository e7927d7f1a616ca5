using Bunting.Game.Foundation.Scores;
using Pool;

namespace Bunting.Game.Stories.Shared.Racing;

/// <summary>A star that flies from a smashed obstacle to the points bar.</summary>
public sealed class ScorePoint : ComponentPoolObject
{
    /// <summary>Straight, at one pace and whole all the way: the bar is what takes it in.</summary>
    public static readonly Flight Flight = new(1, KeptScale: 1, Glide: Ease.Linear);

    public override void Push() => ScorePointsPool.Instance.Push(this);
}
