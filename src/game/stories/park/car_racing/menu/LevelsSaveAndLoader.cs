using Records = Game.Scripts.Additions.SaveLoadService.SaveLoadService;

namespace Stories.Childrens.Field.CarRacing;

/// <summary>Reads and writes the races' stars. A level keeps its best stars and never loses any.</summary>
public static class LevelsSaveAndLoader
{
    static LevelsData levelsData = new();
    static bool isProgressLoaded;

    public static LevelsData LoadLevelProgress()
    {
        levelsData = Records.LoadData(new LevelsData());
        isProgressLoaded = true;
        return levelsData;
    }

    public static void SaveLevelProgress(int id, int stars)
    {
        if (!isProgressLoaded)
            LoadLevelProgress();
        if (id + 1 > levelsData.LastPassedLevel)
            levelsData.LastPassedLevel = id + 1;

        var levels = levelsData.Levels;
        if (levels.Count - 1 < id)
        {
            // A level opened without the menu may lie beyond the next entry: the levels between have no stars yet.
            for (var skipped = levels.Count; skipped < id; skipped++)
                levels.Add(new LevelStars(skipped));
            levels.Add(new LevelStars(id, stars));
            Log.Info(stars + " stars saved");
        }
        else if (levels[id].Stars < stars)
        {
            levels[id].Stars = stars;
            Log.Info(stars + " stars changed");
        }
        Records.SaveData(levelsData);
    }
}
