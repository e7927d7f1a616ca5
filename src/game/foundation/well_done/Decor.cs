namespace Game.Scripts.Additions.WellDone;

/// <summary>Something that joins the celebration.</summary>
public interface IWellDoneDecor
{
    void Show();
}

/// <summary>A set of things that fly in round the well-done panel.</summary>
public abstract class Decor : Component, IWellDoneDecor
{
    public abstract void Show();
}

/// <summary>Three strings of flags: the top one, then the corners.</summary>
public sealed class Flags : Decor
{
    public required List<WellDoneDecor> wellDoneDecors;

    public override void Show()
    {
        foreach (var (index, flags) in wellDoneDecors.Index())
            flags.MoveToPath(index == 0 ? 0.7f : 0.9f, Ease.Linear);
    }
}

/// <summary>Crackers, rockets and balloons, each at a pace of its own.</summary>
public sealed class FirecrackerPacking : Decor
{
    public required List<WellDoneDecor> firecrackers;

    public override void Show() => firecrackers.ForEach(firecracker => firecracker.MoveToPath(Rng.Range(1f, 2f), Ease.OutBack));
}
