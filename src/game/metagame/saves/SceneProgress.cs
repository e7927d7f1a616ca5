/*
 * Keeps a scene's two progress figures in one saveable record, whose path is built from the fixed
 * key and not from the scene's name.
 */
using Game.Scripts.Additions.SaveLoadService;

namespace Assets.Game.Scripts.Game.Data;

/// <summary>The progress values of one scene.</summary>
[Serializable]
public sealed class SceneProgress : SaveLoadData
{
    public const string Key = "SceneProgress";

    /// <summary>
    /// Set only by the constructor that takes values; a record made by the parameterless one has a
    /// null scene and both figures at zero.
    /// </summary>
    readonly string? _scene;
    float _currentProgress;
    float _currentDecorationProgress;

    public SceneProgress()
    {
    }

    public SceneProgress(float progress, float decorationProgress, string scene)
    {
        _scene = scene;
        _currentProgress = progress;
        _currentDecorationProgress = decorationProgress;
    }

    public override string SaveDataPath => GeneratePathWithKey(Key);

    public string? Scene => _scene;

    public float CurrentProgress
    {
        get => _currentProgress;
        set => _currentProgress = value;
    }

    public float CurrentDecorationProgress
    {
        get => _currentDecorationProgress;
        set => _currentDecorationProgress = value;
    }
}
