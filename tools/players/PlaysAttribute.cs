namespace Bunting.Tools.Players;

/// <summary>Says that a player plays a scene, and where the game must be once it has.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class PlaysAttribute(Scenes scene, params Scenes[] leadsTo) : Attribute
{
    public Scenes Scene => scene;
    public IReadOnlyList<Scenes> LeadsTo => leadsTo;

    /// <summary>For a scene that depends on how it is entered: where a run starts, to be played from there.</summary>
    public Scenes From { get; init; }

    /// <summary>For a map: other scenes may be entered, and are played, before it leads on.</summary>
    public bool Roams { get; init; }

    /// <summary>For a scene that a transition passes through: it leads on to wherever the transition was going.</summary>
    public bool Detour { get; init; }

    /// <summary>The game seconds after which the player gives up on one visit.</summary>
    public int Patience { get; init; } = 300;
}
