namespace Bunting.Game.Metagame.Progress;

/// <summary>Pays the stories' shares of game progress.</summary>
public interface IProgressRewardService
{
    StoryLineProgressData StoryLineProgressData { get; }
    float CurrentProgress { get; }

    void RegisterStoryProgressLine(StoryLines line);

    /// <summary>Adds to the game progress and saves.</summary>
    void DoProgressReward(float progress);

    /// <summary>Pays what is left of a story's share for this birthday, and saves.</summary>
    void DoProgressReward(Scenes scene);
}
