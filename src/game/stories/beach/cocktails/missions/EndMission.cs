
namespace Stories.Childrens.Beach.Cocktails.Missions;

/// <summary>Every customer has a cocktail: the bar pays and says well done.</summary>
public sealed class EndMission : MissionBase
{
    const float SecondsBeforeWellDone = 2;

    WellDone wellDone = null!;
    IProgressRewardService progressRewardService = null!;

    [Quack]
    void Construct(WellDone panel, IProgressRewardService rewards) => (wellDone, progressRewardService) = (panel, rewards);

    protected override void Mission() => this.AfterRealSeconds(SecondsBeforeWellDone, () =>
    {
        wellDone.PayAndShow(progressRewardService, Scenes.BeachCocktails);
    });
}
