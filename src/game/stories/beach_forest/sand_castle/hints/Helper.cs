/*
 * Chooses what the pointing finger demonstrates when a hint is due. Two flags decide it:
 * tutorialEnabled lets hints through at all, and tapping puts the button before the drag. While
 * the component is enabled, GameProgress events set both flags, so reaching the target turns to
 * tapping and a new stage turns back to dragging.
 */
using Additions.Holders;
using Orvane.Helper;

namespace Stories.Children.Beach.SandCastle;

/// <summary>
/// Shows an idle child a piece carried from the tray to a free joint, and once enough stand, taps on the next-stage button.
/// </summary>
public sealed class Helper : IdleHint
{
    const float DragSeconds = 1;

    public required FinishGameButton nextStageButton;
    public required HoldersController holders;

    bool tutorialEnabled;
    bool tapping;

    public void StartSetPartTutorial() => (tutorialEnabled, tapping) = (true, false);

    public void StartTapButtonTutorial() => (tutorialEnabled, tapping) = (true, true);

    public void FinishTutorial()
    {
        tutorialEnabled = false;
        FingerHelper.Hide();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        GameProgress.OnTargetReached += StartTapButtonTutorial;
        GameProgress.OnNextStageStarted += StageFinished;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        GameProgress.OnTargetReached -= StartTapButtonTutorial;
        GameProgress.OnNextStageStarted -= StageFinished;
    }

    protected override void ShowHint()
    {
        if (!tutorialEnabled)
            return;
        // While tapping is set but the button does not answer, the drag is tried instead. Only the
        // first holder with a CastlePart is considered; if no free joint accepts its part, no
        // finger is shown.
        if (tapping && nextStageButton.Answers)
        {
            FingerHelper.Show(nextStageButton.button.Node);
        }
        else if (holders.HoldableObjects.FirstOrDefault(holder => holder.Template is CastlePart) is { Template: CastlePart part } holder
            && SceneDirector.FindAll<CastleJoint>().FirstOrDefault(joint => joint.IsFree && joint.Accepts(part)) is { } joint)
        {
            FingerHelper.PointToPoint(holder.Node, joint.Node, DragSeconds);
        }
    }

    protected override void HideHint() => FingerHelper.Hide();

    void StageFinished(PartType stage) => StartSetPartTutorial();
}
