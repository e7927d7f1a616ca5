namespace Bunting.Game.Stories.Shared.Racing;

/// <summary>The stretch from the start to the finish line: how far along it a racer is, and the line itself.</summary>
public sealed class RacingField : Component
{
    public required Node startPosition;
    public required Node finishPosition;
    public required FinishLineCollisionDetector finishLine;

    /// <summary>0 at the start or before it, 1 at the finish or past it.</summary>
    public float GetRaceProgress(Node target)
    {
        var (start, finish) = (startPosition.Position.X, finishPosition.Position.X);
        return start == finish ? 0 : Mathx.Clamp01((target.Position.X - start) / (finish - start));
    }
}
