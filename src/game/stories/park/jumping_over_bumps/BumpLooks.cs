namespace Stories.Children.Field.JumpingOverBumps;

/// <summary>
/// Hands each bump that is laid a look of its own: never the look of the bump laid just before it, and turned either way,
/// so that the bumps in one view are never all alike.
/// </summary>
public sealed class BumpLooks(IReadOnlyList<Sprite> pictures)
{
    int last = -1;

    public (Sprite Picture, bool Mirrored) Next()
    {
        var pick = Rng.Range(0, last < 0 ? pictures.Count : pictures.Count - 1);
        if (last >= 0 && pick >= last)
            pick++;
        last = pick;
        return (pictures[pick], Rng.Chance(0.5f));
    }
}
