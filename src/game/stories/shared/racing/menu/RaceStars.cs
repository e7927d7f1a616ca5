using Records = Game.Scripts.Additions.SaveLoadService.SaveLoadService;

namespace Bunting.Game.Stories.Shared.Racing;

/// <summary>Reads and writes a race's stars. A level keeps its best stars and never loses any.</summary>
public abstract class RaceStars
{
    public abstract IStarsRecord Load();

    public abstract void Save(int level, int stars);
}

/// <summary>The stars kept in one race's record, loaded once and then kept up to date.</summary>
public sealed class RaceStars<TRecord> : RaceStars where TRecord : class, IStarsRecord, new()
{
    TRecord? record;

    public override IStarsRecord Load() => record = Records.LoadData(new TRecord());

    public override void Save(int level, int stars)
    {
        var levels = record ?? (TRecord)Load();
        if (level + 1 > levels.LastPassedLevel)
            levels.LastPassedLevel = level + 1;

        if (levels.LevelsKept - 1 < level)
        {
            // A level opened without the menu may lie beyond the next entry: the levels between have no stars yet.
            for (var skipped = levels.LevelsKept; skipped < level; skipped++)
                levels.SetStars(skipped, 0);
            levels.SetStars(level, stars);
            Log.Info(stars + " stars saved");
        }
        else if (levels.StarsOf(level) < stars)
        {
            levels.SetStars(level, stars);
            Log.Info(stars + " stars changed");
        }
        Records.SaveData(levels);
    }
}
