/*
 * Turns a scene into game progress: it finds the scene's entry in the current story line's table,
 * adds the unpaid share to the progress value, saves, and then marks that share as used.
 */
namespace Bunting.Game.Metagame.Progress;

/// <summary>Pays each share once a birthday. What was paid is not saved, so a new run pays again.</summary>
public sealed class ProgressRewardService(DataContainer data, ISaveLoadService store) : IProgressRewardService
{
    StoryLineProgressData? registered;

    public StoryLineProgressData StoryLineProgressData =>
        registered ?? Find(StoryLines.Childrens) ?? new(StoryLines.Childrens, []);
    public float CurrentProgress => data.ProgressValue.Progress;

    public void RegisterStoryProgressLine(StoryLines line) => registered = Find(line);

    public void DoProgressReward(float progress)
    {
        data.ProgressValue.IncreaseProgress(progress);
        store.SaveProgress();
    }

    public void DoProgressReward(Scenes scene)
    {
        var entry = StoryLineProgressData.EntryOf(scene);
        // A scene without an entry pays 0 but still saves.
        var share = entry?.ProgressCount ?? 0;
        DoProgressReward(share);
        // ProgressCount is now 0, so a second call pays nothing. The whole share counts as used
        // even if the maximum cut short what was added.
        entry?.IncreaseUsedProgress(share);
    }

    StoryLineProgressData? Find(StoryLines line) => data.StoryLineProgressData.Find(table => table.StoryLines == line);
}
