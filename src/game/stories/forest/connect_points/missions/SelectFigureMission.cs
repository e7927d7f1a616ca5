using Stories.Childrens.Field.ConnectPoints.Burnout;
using Stories.Childrens.Field.ConnectPoints.UI;

namespace Stories.Childrens.Field.ConnectPoints.Mission;

/// <summary>The child picks a board and a figure, and may change either, until the figure's first star is tapped.</summary>
public sealed class SelectFigureMission : MissionBase
{
    public required ConnectPointsChoices choices;
    public required WellDone wellDone;
    public required Board board;

    protected override void Mission()
    {
        choices.panel.Show();
        StarFigure.OnFirstStarClicked += CompleteButtonClicked;
    }

    protected override void OnDisable() => StarFigure.OnFirstStarClicked -= CompleteButtonClicked;

    void CompleteButtonClicked()
    {
        choices.HideAllUIElements();
        wellDone.SetMainImage(board.CurrentBoardSprite);
        End();
    }
}
