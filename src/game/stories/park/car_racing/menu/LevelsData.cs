/*
 * Keeps the stars of the races in a saved list, which the shared racing code reads and writes
 * through IStarsRecord by zero-based level.
 */
using Bunting.Game.Stories.Shared.Racing;
using Game.Scripts.Additions.SaveLoadService;

namespace Stories.Childrens.Field.CarRacing;

/// <summary>The races' stars, one entry a level, and the level after the furthest one finished.</summary>
[Serializable]
public sealed class LevelsData : SaveLoadData, IStarsRecord
{
    public const string Key = "LevelsData";

    int _lastPassedLevel;
    List<LevelStars> _levels = [];

    public override string SaveDataPath => GeneratePathWithKey(Key);

    public List<LevelStars> Levels => _levels;

    public int LastPassedLevel { get => _lastPassedLevel; set => _lastPassedLevel = value; }

    int IStarsRecord.LevelsKept => _levels.Count;

    int IStarsRecord.StarsOf(int level) => _levels[level].Stars;

    /// <summary>
    /// StarsOf finds a level by its position, so new levels have to arrive in order: with three
    /// entries, level 2 is overwritten and level 3 is appended at index 3.
    /// </summary>
    void IStarsRecord.SetStars(int level, int stars)
    {
        if (level < _levels.Count)
            _levels[level].Stars = stars;
        else
            _levels.Add(new LevelStars(level, stars));
    }
}
