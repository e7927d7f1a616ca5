namespace Bunting.Game.Metagame.Progress;

/// <summary>Owns a value of the player's record, and writes it there before each save.</summary>
public interface ISavedProgress : ISavedProgressReader
{
    void UpdateProgress(PlayerProgress progress);
}
