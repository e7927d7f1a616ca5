namespace Bunting.Tools.Players;

/// <summary>What the players of one run want, and remember from scene to scene.</summary>
public sealed class Plan(int seed)
{
    public Random Dice { get; } = new(seed);

    /// <summary>The child to pick; none for any.</summary>
    public Names? Kid { get; set; }

    /// <summary>The location to pick; none for any.</summary>
    public Scenes? Map { get; set; }

    /// <summary>The scenes played to their end so far, in order.</summary>
    public List<Scenes> Played { get; } = [];

    /// <summary>How often each scene was played to its end in the whole run, over every birthday.</summary>
    public Dictionary<Scenes, int> Visits { get; } = [];
}
