using Orvane.RecordUtils;

namespace Orvane.UIUtils;

/// <summary>The close of a story that keeps a record: it pays, shows the score beside the best, and keeps the new best.</summary>
public static class ScoredEnding
{
    /// <summary>
    /// Pays, shows the score beside the best and keeps the new best, in the order that the story gives: the best as it stood
    /// before this round, or with this round already kept in it. A time has no best of 0, so none is shown then. A round
    /// that has ended already, on time say, is neither paid nor kept.
    /// </summary>
    public static void PayAndShow(this WellDone wellDone, IProgressRewardService rewards, Scenes story, int score,
        PlayerRecords.ComparisonType better, ShownBest shown, float duration = 1)
    {
        if (wellDone.IsShown)
            return;
        if (shown == ShownBest.WithThisRound)
            PlayerRecords.SaveIfNewBest(score, better);
        var best = PlayerRecords.Get();
        rewards.DoProgressReward(story);
        wellDone.SetCurrent(score);
        if (better == PlayerRecords.ComparisonType.Least && best == PlayerRecords.DefaultValue)
            wellDone.SetNoRecord();
        else
            wellDone.SetRecord(best);
        wellDone.Show(duration);
        if (shown == ShownBest.BeforeThisRound)
            PlayerRecords.SaveIfNewBest(score, better);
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

/// <summary>Which best the well-done panel shows beside the score.</summary>
public enum ShownBest
{
    /// <summary>The best as it stood before this round, which is kept afterwards if it beats it.</summary>
    BeforeThisRound,

    /// <summary>The best once this round is kept, so that a first round or a new best shows its own score.</summary>
    WithThisRound,
}
