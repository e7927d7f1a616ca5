using Additions.Holders;
using QRV_Tutorials;

namespace Stories.Children.Beach.SandCastle;

/// <summary>
/// The hand hints of the castle. After every <see cref="delay"/> seconds without a placed piece the hand carries a piece
/// from the tray to a free joint that takes it, once; once enough pieces stand, it taps the next-stage button a few times
/// instead. Only a placed piece restarts the wait, so a child whose pieces keep crumbling is shown how all the same.
/// </summary>
public sealed class Helper : Hint
{
    const float DragSeconds = 1;
    const int Taps = 3;

    /// <summary>The button is at the right edge, so the hand reaches it from the left, where it stays on the screen.</summary>
    const float TapAngle = -45;

    public float delay = 6;
    public required FinishGameButton nextStageButton;
    public required HoldersController holders;

    bool tutorialEnabled;
    Routine? delayedFingerCall;
    Action fingerAction = () => { };
    FingerTutorial? shown;

    public void StartSetPartTutorial() => Begin(FingerDrag);

    public void StartTapButtonTutorial() => Begin(FingerTap);

    /// <summary>Starts the wait afresh, while the hints are on.</summary>
    public void ReloadTimer()
    {
        if (!tutorialEnabled)
            return;
        StopDelayedCall();
        StartDelayedCall();
    }

    public void FinishTutorial()
    {
        tutorialEnabled = false;
        StopDelayedCall();
        HideHint();
    }

    public void StartDelayedCall() => delayedFingerCall = StartRoutine(WaitThenShow());

    public void StopDelayedCall()
    {
        delayedFingerCall?.Stop();
        delayedFingerCall = null;
    }

    protected override void Start() => StartSetPartTutorial();

    protected override void OnEnable()
    {
        base.OnEnable();
        CastlePart.OnPartPlaced += ReloadTimer;
        GameProgress.OnTargetReached += StartTapButtonTutorial;
        GameProgress.OnNextStageStarted += StageFinished;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CastlePart.OnPartPlaced -= ReloadTimer;
        GameProgress.OnTargetReached -= StartTapButtonTutorial;
        GameProgress.OnNextStageStarted -= StageFinished;
        StopDelayedCall();
    }

    protected override void HideHint()
    {
        shown?.Stop();
        shown = null;
    }

    void Begin(Action hint)
    {
        // What the hand was showing belongs to the step before.
        HideHint();
        (tutorialEnabled, fingerAction) = (true, hint);
        ReloadTimer();
    }

    IEnumerator<Wait> WaitThenShow()
    {
        while (tutorialEnabled)
        {
            yield return Wait.Seconds(delay);
            if (tutorialEnabled)
                fingerAction();
        }
    }

    void ReloadTimer(CastlePart placed) => ReloadTimer();

    void StageFinished(PartType stage) => StartSetPartTutorial();

    /// <summary>A piece of the tray carried once to a free joint that would take it.</summary>
    void FingerDrag()
    {
        if (holders.HoldableObjects.FirstOrDefault(holder => holder.Template is CastlePart)
                is { Template: CastlePart part } holder
            && SceneDirector.FindAll<CastleJoint>().FirstOrDefault(joint => joint.IsFree && joint.Accepts(part)) is { } joint)
        {
            Play(new FingerTutorial(new Drag(holder.Node, joint.Node, DragSeconds)));
        }
    }

    /// <summary>A few taps on the next-stage button, where it stands.</summary>
    void FingerTap()
    {
        if (nextStageButton.Answers)
        {
            var tutorial = new FingerTutorial(new Tap(nextStageButton.button.Node)).SetLoops(Taps);
            tutorial.GetFinger.SetEulerAngle(TapAngle);
            Play(tutorial);
        }
    }

    void Play(FingerTutorial tutorial)
    {
        HideHint();
        (shown = tutorial).Play();
    }
}
