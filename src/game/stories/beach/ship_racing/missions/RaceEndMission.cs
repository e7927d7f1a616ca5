using Game.Scripts.Game.Stories.Childrens.Beach.Racing.Tutorial;

namespace Game.Stories.Childrens.Beach.Racing.Missions;

/// <summary>The pay, and the panel with the child's place in its cup; the panel's button leaves.</summary>
public sealed class RaceEndMission : MissionBase
{
    public required RaceTutorialKernel raceTutorialKernel;

    WellDone wellDone = null!;
    RaceResult result = null!;
    IProgressRewardService rewardService = null!;

    [Quack]
    void Construct(WellDone panel, RaceResult raceResult, IProgressRewardService rewards) =>
        (wellDone, result, rewardService) = (panel, raceResult, rewards);

    protected override void Mission()
    {
        raceTutorialKernel.DisableTutorial();
        wellDone.PayAndShow(rewardService, Scenes.ShipRacingBeach);
        wellDone.SetCupPlace(result.PlayerPlace);
    }
}
