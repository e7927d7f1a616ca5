namespace Bunting.Game.Metagame.Progress;

/// <summary>Stores the player's record.</summary>
public interface ISaveLoadService
{
    void SaveProgress();

    /// <summary>The stored record; none for a new player.</summary>
    PlayerProgress? LoadProgress();
}
