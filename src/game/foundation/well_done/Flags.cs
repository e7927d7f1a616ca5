namespace Game.Scripts.Additions.WellDone;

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
