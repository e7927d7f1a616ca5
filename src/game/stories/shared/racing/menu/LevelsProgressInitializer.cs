namespace Bunting.Game.Stories.Shared.Racing;

/// <summary>Locks the levels beyond the next unplayed one, and shows the stars of those played.</summary>
public sealed class LevelsProgressInitializer
{
    IStarsRecord data = null!;

    public void InitLevels(List<LevelButton> levels, RaceStars stars)
    {
        data = stars.Load();
        LockLevels(levels);
        SetStars(levels);
    }

    public void LockLevels(List<LevelButton> levels)
    {
        foreach (var level in levels.Skip(NextLevel(levels) + 1))
            level.Lock();
    }

    public void SetStars(List<LevelButton> levels)
    {
        var next = NextLevel(levels);
        for (var passed = Math.Min(next, levels.Count) - 1; passed >= 0; passed--)
            levels[passed].Unlock(passed < data.LevelsKept ? data.StarsOf(passed) : 0);
        if (next < levels.Count)
        {
            levels[next].Unlock(0);
            levels[next].SelectOnStart();
        }
    }

    // A file edited by hand may name a level beyond the buttons.
    int NextLevel(List<LevelButton> levels) => Math.Clamp(data.LastPassedLevel, 0, levels.Count);
}
