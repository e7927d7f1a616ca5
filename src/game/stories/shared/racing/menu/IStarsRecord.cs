using Game.Scripts.Additions.SaveLoadService;

namespace Bunting.Game.Stories.Shared.Racing;

/// <summary>
/// A race's own saved record of stars: each race keeps its record under its own names, which players' files hold, and
/// lets the menu read and write it through this.
/// </summary>
public interface IStarsRecord : ISaveLoadData
{
    /// <summary>The level after the furthest one finished, from 0.</summary>
    int LastPassedLevel { get; set; }

    /// <summary>How many levels, from the first, have an entry.</summary>
    int LevelsKept { get; }

    int StarsOf(int level);

    /// <summary>Sets the stars of a level that has an entry, or adds the entry right after the last one.</summary>
    void SetStars(int level, int stars);
}
