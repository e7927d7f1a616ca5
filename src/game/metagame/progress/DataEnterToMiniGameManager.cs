/*
 * Keeps a count per scene in the settings, under the scene's name plus a suffix; each call builds
 * a new StoredCounter, so no state is held here.
 */
namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.Core;

/// <summary>Counts how often each story was entered from its map.</summary>
public static class DataEnterToMiniGameManager
{
    public const string CountOfEnterToScene = "OnMiniGameEnterCounter";

    public static void AddCountEnterToMiniGame(string scene, int count) => Counter(scene).Add(count);

    public static int GetCountEnterToMiniGame(string scene) => Counter(scene).Value;

    public static void ResetCountPlayMiniGame(string scene) => Counter(scene).Reset();

    static StoredCounter Counter(string scene) => new(scene + CountOfEnterToScene);
}
