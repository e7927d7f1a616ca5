namespace Bunting.Game.Metagame.Progress;

/// <summary>
/// All that is remembered of a player. The names and order of the fields, here and within, are the stored JSON's.
/// </summary>
public sealed class PlayerProgress()
{
    public GameData GameData = new();
    public Consumables Consumables = new();

    public PlayerProgress(string sceneName)
        : this() => GameData = new(sceneName);
}
