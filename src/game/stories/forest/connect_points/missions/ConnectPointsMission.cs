using Stories.Childrens.Field.ConnectPoints.Burnout;
using Stories.Childrens.Field.ConnectPoints.Burnout.Magnifier;
using Stories.Childrens.Field.ConnectPoints.Hints;
using Stories.Childrens.Field.ConnectPoints.Sounds;

namespace Stories.Childrens.Field.ConnectPoints.Mission;

/// <summary>
/// The child joins the stars while the glass burns the outline after them; when the glass has burnt the last piece, the
/// picture is revealed, and the story pays and shows the board and the picture on the well-done panel.
/// </summary>
public sealed class ConnectPointsMission : MissionBase
{
    const float DelayBeforeWellDone = 1.5f;
    const float FirstFlightSeconds = 1;

    public required FigureSpawner figureSpawner;
    public required MagnifierController magnifierController;
    public required BurnOutFingerHelper burnOutFingerHelper;
    public required WellDone wellDonePanel;

    StarFigure figure = null!;
    ConnectPointsDictorManager narrator = null!;
    IProgressRewardService rewards = null!;

    /// <summary>The glass has burnt the whole outline: the figure shows its picture.</summary>
    public static event Action? OnFinalAnimation;

    [Quack]
    void Construct(ConnectPointsDictorManager dictor, IProgressRewardService progressRewardService) =>
        (narrator, rewards) = (dictor, progressRewardService);

    protected override void Mission()
    {
        narrator.PlayConnectPoints();
        SetCurrentFigure();
        SetMagnifierPosition(figure.FirstPoint.Node, FirstFlightSeconds, scaleToDefaultScale: true);
        StarFigure.OnAnyFigureComplete += CompleteFigure;
    }

    protected override void OnDisable()
    {
        StarFigure.OnAnyFigureComplete -= CompleteFigure;
        magnifierController.OnMoveComplete -= FinalStep;
    }

    void SetCurrentFigure() => figure = figureSpawner.CurrentFigure!;

    /// <summary>The next star may be joined only once the glass has come.</summary>
    void SetMagnifierPosition(Node point, float duration, bool scaleToDefaultScale)
    {
        figure.SetActiveNextPoint(false);
        magnifierController.SetPosition(point.Position, duration, scaleToDefaultScale, () => figure.SetActiveNextPoint(true));
    }

    void CompleteFigure(StarFigure completed)
    {
        magnifierController.OnMoveComplete += FinalStep;
        StarFigure.OnAnyFigureComplete -= CompleteFigure;
        burnOutFingerHelper.DisableFingerHelper();
    }

    void FinalStep()
    {
        OnFinalAnimation?.Invoke();
        magnifierController.OnMoveComplete -= FinalStep;
        this.AfterRealSeconds(DelayBeforeWellDone, () =>
        {
            wellDonePanel.SetAdditionalImage(figure.FigureSprite).PayAndShow(rewards, Scenes.ConnectPoints);
        });
    }
}
