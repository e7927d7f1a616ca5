namespace Bunting.Game.Metagame.Progress;

/// <summary>The shares of all stories of one story line.</summary>
public sealed record StoryLineProgressData(StoryLines StoryLines, List<StoryLineProgress> StoryLineProgresses)
{
    public StoryLineProgress? EntryOf(Scenes scene) => StoryLineProgresses.Find(entry => entry.Scene == scene);

    public void ResetAllData() => StoryLineProgresses.ForEach(entry => entry.ResetData());
}
