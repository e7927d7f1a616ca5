namespace Bunting.Game.Metagame.Progress;

/// <summary>All that is remembered of a player. The names and order of the fields, here and below, are the stored JSON's.</summary>
public sealed class PlayerProgress()
{
    public GameData GameData = new();
    public Consumables Consumables = new();

    public PlayerProgress(string sceneName)
        : this() => GameData = new(sceneName);
}

/// <summary>The single values of a <see cref="PlayerProgress"/>.</summary>
public sealed class GameData(float progress, int currency, string sceneName)
{
    public float GameProgress = progress;
    public int InternalGameCurrency = currency;
    public string SceneName = sceneName;

    public GameData()
        : this("")
    {
    }

    public GameData(string sceneName)
        : this(0, 0, sceneName)
    {
    }
}
