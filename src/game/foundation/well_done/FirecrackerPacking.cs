namespace Game.Scripts.Additions.WellDone;

/// <summary>Crackers, rockets and balloons, each at a pace of its own.</summary>
public sealed class FirecrackerPacking : Decor
{
    public required List<WellDoneDecor> firecrackers;

    public override void Show() => firecrackers.ForEach(firecracker => firecracker.MoveToPath(Rng.Range(1f, 2f), Ease.OutBack));
}
