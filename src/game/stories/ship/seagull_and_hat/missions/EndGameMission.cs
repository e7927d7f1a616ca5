
namespace Game.Scripts.Game.Stories.Childrens.Boat.SeagullAndHat.MissionSequence;

/// <summary>Pays the story's share and opens the well-done panel, whose button leaves the scene.</summary>
public sealed class EndGameMission : MissionBase
{
    public required WellDone wellDonePanel;
    public float delayToEnd;

    IProgressRewardService rewards = null!;

    [Quack]
    void Construct(IProgressRewardService rewardService) => rewards = rewardService;

    protected override void Mission() => this.AfterRealSeconds(delayToEnd, () =>
    {
        wellDonePanel.PayAndShow(rewards, Scenes.SeagullAndHat);
    });
}
