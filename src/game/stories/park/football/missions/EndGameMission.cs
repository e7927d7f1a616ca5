using Game.Scripts.Game.Stories.Childrens.Field.Football;
using Game.Scripts.Game.Stories.Childrens.Field.Football.Complexity;
using Stories.Childrens.Field.Football.UI;

namespace Stories.Childrens.Field.Football;

/// <summary>Pays the story, shows the result and tells the bot how it went. The well-done panel leads on.</summary>
public sealed class EndGameMission : MissionBase
{
    public required RetractableUiElement controllerPanel;
    public required WellDone wellDonePanel;
    public required ScoreBoard scoreBoard;
    public required FootballAnalytics footballAnalytics;
    public required FootballBotComplexityController footballBotComplexityController;
    public required Label leftScore;
    public required Label rightScore;

    IProgressRewardService rewardService = null!;

    [Quack]
    void Construct(IProgressRewardService rewardService) => this.rewardService = rewardService;

    protected override void Mission()
    {
        controllerPanel.Hide(Retractable.SlideSeconds);
        scoreBoard.Hide(Retractable.SlideSeconds);

        // The park's match and the beach's are one story with one share.
        wellDonePanel.PayAndShow(rewardService, Scenes.BeachFootball);

        var (left, right) = (scoreBoard.LeftSideScore, scoreBoard.RightSideScore);
        (leftScore.Text, rightScore.Text) = ($"{left}", $"{right}");
        footballBotComplexityController.FootballMatchEnd(new(left, right, TimeLeft: 0));
        footballAnalytics.SendAnalytics(left, right);
    }
}
