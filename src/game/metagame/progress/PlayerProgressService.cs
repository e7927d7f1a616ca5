namespace Bunting.Game.Metagame.Progress;

/// <summary>Holds the one record that the whole game works on.</summary>
public sealed class PlayerProgressService
{
    /// <summary>Null until the start scene has loaded it.</summary>
    public PlayerProgress Progress { get; set; } = null!;
}
