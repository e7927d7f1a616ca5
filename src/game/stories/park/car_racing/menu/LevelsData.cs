using Game.Scripts.Additions.SaveLoadService;

namespace Stories.Childrens.Field.CarRacing;

/// <summary>The races' stars, one entry a level, and the level after the furthest one finished.</summary>
[Serializable]
public sealed class LevelsData : SaveLoadData
{
    public const string Key = "LevelsData";

    int _lastPassedLevel;
    List<LevelStars> _levels = [];

    public override string SaveDataPath => GeneratePathWithKey(Key);

    public List<LevelStars> Levels => _levels;

    public int LastPassedLevel { get => _lastPassedLevel; set => _lastPassedLevel = value; }
}
