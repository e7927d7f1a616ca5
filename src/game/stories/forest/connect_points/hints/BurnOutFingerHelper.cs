using Orvane.Helper;
using Stories.Childrens.Field.ConnectPoints.Burnout;

namespace Stories.Childrens.Field.ConnectPoints.Hints;

/// <summary>
/// Shows an idle child the next thing to tap: the figures' tab while no figure is on the board, then its first star, then
/// the next star, until the figure is whole.
/// </summary>
public sealed class BurnOutFingerHelper : IdleHint
{
    const float Angle = 45;

    public required FigureSpawner figureSpawner;
    public required Button patternButton;

    bool isActive = true;

    /// <summary>No hint from now on.</summary>
    public void DisableFingerHelper()
    {
        isActive = false;
        FingerHelper.Hide();
    }

    protected override void ShowHint()
    {
        if (!isActive)
            return;
        switch (figureSpawner.CurrentFigure.OrNull())
        {
            case null:
                FingerHelper.Show(patternButton, delay: 0, Angle, scale: 1);
                break;
            case { IsFirstClicked: false } figure:
                FingerHelper.Show(figure.FirstPoint, delay: 0, Angle, scale: 1);
                break;
            case { IsCompleted: false, NextPoint: { } next }:
                FingerHelper.Show(next.Node.Position, delay: 0, Angle, scale: 1);
                break;
        }
    }

    protected override void HideHint() => FingerHelper.Hide();
}
