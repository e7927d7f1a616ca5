/*
 * Takes pictures of a run, driven by two events once Follow has subscribed a new instance to them.
 * Each frame of the run checks whether the picture is due; a mission's start can only bring that
 * moment forward. Without a folder for shots, nothing is subscribed.
 */
namespace Bunting.Tools.Runs;

/// <summary>Saves a picture of a run every few seconds and shortly after each mission begins.</summary>
sealed class Photographer
{
    const int Interval = 4 * Clock.FramesPerSecond;
    const int MissionSettles = Clock.FramesPerSecond / 2;

    readonly GameRun run;
    readonly string prefix;
    int due = Clock.FramesPerSecond;
    string mission = "";

    Photographer(GameRun run, string prefix) => (this.run, this.prefix) = (run, prefix);

    public static void Follow(GameRun run, string target)
    {
        if (run.Options.Shots is not { } folder)
            return;
        var photographer = new Photographer(run, Path.Combine(folder, target.Replace(':', '-')));
        run.Stepped += photographer.TakeIfDue;
        MissionBase.OnAnyMissionBegin += photographer.Expect;
    }

    /// <summary>
    /// A picture already due in 3 frames stays there and takes the mission's name.
    /// </summary>
    void Expect(MissionBase begun) => (mission, due) = ($"-{begun.GetType().Name}", Math.Min(due, Clock.Frame + MissionSettles));

    void TakeIfDue()
    {
        // While a scene loads, the due frame stands, so the picture comes once loading ends.
        if (Clock.Frame < due || SceneLoaderBase.IsLoadingLevel())
            return;
        Snapshot.Save($"{prefix}-{Clock.RealTime:0000.0}-{run.Scene}{mission}.png");
        (mission, due) = ("", Clock.Frame + Interval);
    }
}
