using Additions.Extensions;

namespace Bunting.Game.Metagame.Progress;

/// <summary>What one story adds to the game progress, and how much of that it has paid for this birthday.</summary>
public sealed class StoryLineProgress(string scene, float progressCount)
{
    public Scenes Scene { get; } = scene.StringToScenes();
    public float UsedProgress { get; private set; }

    /// <summary>The part of the share that is still unpaid.</summary>
    public float ProgressCount => progressCount - UsedProgress;

    public void IncreaseUsedProgress(float value)
    {
        if (value > 0 && value <= progressCount)
            UsedProgress += value;
    }

    public void DecreaseUsedProgress(float value)
    {
        if (value > 0 && value <= UsedProgress)
            UsedProgress -= value;
    }

    public void ResetData() => UsedProgress = 0;
}
