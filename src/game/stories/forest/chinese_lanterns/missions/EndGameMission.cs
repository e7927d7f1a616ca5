
namespace Stories.Childrens.Field.ChineseLanterns.GameSequence;

/// <summary>Pays the forest's share and shows the well-done panel. It never ends: the panel's button leads on.</summary>
public sealed class EndGameMission : MissionBase
{
    public required WellDone wellDonePanel;
    public float delayEndGame = 3;

    IProgressRewardService progressRewardService = null!;

    [Quack]
    void Construct(IProgressRewardService rewards) => progressRewardService = rewards;

    protected override void Mission() => this.AfterRealSeconds(delayEndGame, () =>
    {
        wellDonePanel.PayAndShow(progressRewardService, Scenes.ChineseLanternsForest);
    });
}
