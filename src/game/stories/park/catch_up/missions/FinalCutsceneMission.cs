using Additions.Utils;
using Orvane;
using Orvane.RecordUtils;

namespace Stories.Childrens.Field.Catch_up.Missions;

/// <summary>Everybody is caught: the icons leave, and a little later the time is shown beside the best, the least.</summary>
public sealed class FinalCutsceneMission : MissionBase
{
    const float PanelSeconds = 1;
    const float SecondsBeforeResult = 3;

    public required Panel charactersPanel;
    public required WellDone wellDonePanel;
    public required Stopwatch stopwatch;

    IProgressRewardService rewardService = null!;

    [Quack]
    void Construct(IProgressRewardService rewards) => rewardService = rewards;

    protected override void Mission()
    {
        charactersPanel.Hide(PanelSeconds);
        this.AfterRealSeconds(SecondsBeforeResult, () => wellDonePanel.PayAndShow(
            rewardService, Scenes.CatchUp, stopwatch.CurrentTime, PlayerRecords.ComparisonType.Least,
            ShownBest.BeforeThisRound));
    }
}
