using Bunting.Tools.Runs;

namespace Bunting.Tests.Support;

/// <summary>What the stories pay into the birthday's progress.</summary>
static class Shares
{
    public static float Paid => Rewards.CurrentProgress;

    static IProgressRewardService Rewards => GameRun.Service<IProgressRewardService>();

    /// <summary>The birthday so far holds this story's share, once, and nothing else.</summary>
    public static void AssertPaidOnce(Scenes story)
    {
        var entry = Rewards.StoryLineProgressData.EntryOf(story)!;
        var share = entry.UsedProgress + entry.ProgressCount;
        Assert.True(share > 0, $"{story} has no share");
        Assert.Equal(share, Paid);
    }
}
