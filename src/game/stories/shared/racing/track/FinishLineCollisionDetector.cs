namespace Bunting.Game.Stories.Shared.Racing;

/// <summary>
/// The finish line's trigger. It tells of every racer that crosses it, once each, with its place: the first over is
/// first, whether it is the child's or a bot.
/// </summary>
public sealed class FinishLineCollisionDetector : Component, ITriggerEnter
{
    readonly List<Racer> finished = [];

    /// <summary>A racer and its place, from 1.</summary>
    public event Action<Racer, int>? RacerFinished;

    public IReadOnlyList<Racer> Finished => finished;

    /// <summary>The racer's place, or 0 while it is still on its way.</summary>
    public int PlaceOf(Racer racer) => finished.IndexOf(racer) + 1;

    // Each wheel, sail or limb of a racer has its own collider, and each of them enters.
    void ITriggerEnter.OnTriggerEnter(Collider other)
    {
        if (other.Node.GetInParents<Racer>() is not { } racer || finished.Contains(racer))
            return;
        finished.Add(racer);
        RacerFinished?.Invoke(racer, finished.Count);
    }
}
