namespace Bunting.Game.Metagame.Progress;

/// <summary>Takes its value out of the player's record.</summary>
public interface ISavedProgressReader
{
    void LoadProgress(PlayerProgress progress);
}
