using Additions.Extensions;
using Game.Scripts.Additions.SaveLoadService;

namespace Assets.Game.Scripts.Game.Data;

/// <summary>The location map that was last left for the cake, which decides where the party is held.</summary>
[Serializable]
public sealed class SceneData : SaveLoadData
{
    public const string Key = "SceneName";

    readonly string _sceneName;

    public SceneData()
        : this(nameof(Scenes.Main))
    {
    }

    public SceneData(string sceneName) => _sceneName = sceneName;

    public override string SaveDataPath => GeneratePathWithKey(Key);

    public string SceneName => _sceneName;

    public Scenes TakeScene() => _sceneName.StringToScenes();
}
