/*
 * Holds plain mutable fields that the loader and the owners of the values write in place; a new
 * record starts with zero progress and zero currency.
 */
namespace Bunting.Game.Metagame.Progress;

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
