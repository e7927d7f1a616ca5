using Orvane.RecordUtils;

namespace Orvane.UIUtils;

/// <summary>The close of a story that keeps a record: it pays, shows the score beside the best so far, then keeps the new best.</summary>
public static class ScoredEnding
{
    /// <summary>
    /// The panel shows the record as it stood before this round, so the new best is saved after it is read. A round that has
    /// ended already, on time say, is neither paid nor kept.
    /// </summary>
    public static void PayAndShow(this WellDone wellDone, IProgressRewardService rewards, Scenes story, int score,
        PlayerRecords.ComparisonType better, float duration = 1)
    {
        if (wellDone.IsShown)
            return;
        rewards.DoProgressReward(story);
        wellDone.SetCurrent(score).SetRecord(PlayerRecords.Get());
        PlayerRecords.SaveIfNewBest(score, better);
        wellDone.Show(duration);
    }

    /// <summary>The end of a round: paid and shown once, and not at all if the round has ended already, lost on time say.</summary>
    public static void PayAndShow(this WellDone wellDone, IProgressRewardService rewards, Scenes story, float duration = 1)
    {
        if (wellDone.IsShown)
            return;
        rewards.DoProgressReward(story);
        wellDone.Show(duration);
    }
}
