namespace Stories.Children.Beach.SandCastle;

/// <summary>The sand base with whatever has been built on it.</summary>
public sealed class Castle : Component
{
    public int maxHeight;
    public required CastlePart basePart;
    public required JointsController jointsController;

    PartsCreator creator = null!;

    public int MaxHeight => maxHeight;

    /// <summary>Readies the base, whose top joints become the first free ones.</summary>
    public void Initialize()
    {
        creator.Prepare(basePart);
        jointsController.OnPartPlaced(basePart);
    }

    [Quack]
    void Construct(PartsCreator partsCreator) => creator = partsCreator;
}
