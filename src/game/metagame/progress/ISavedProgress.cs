namespace Bunting.Game.Metagame.Progress;

/// <summary>Takes its value out of the player's record.</summary>
public interface ISavedProgressReader
{
    void LoadProgress(PlayerProgress progress);
}

/// <summary>Owns a value of the player's record, and writes it there before each save.</summary>
public interface ISavedProgress : ISavedProgressReader
{
    void UpdateProgress(PlayerProgress progress);
}
