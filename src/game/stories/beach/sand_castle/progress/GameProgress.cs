/*
 * Drives the castle through its list of stages. StartGame sets up the first; each placed part then
 * adds one to the counter, whose target event brings the button. A press, or reaching maxCount,
 * leads to OnStageFinished, which sets up the next stage or ends the game. The stage index is the
 * shared state: once it passes the last stage, IsFinished makes the handlers return early.
 */
using Additions.Utils;

namespace Stories.Children.Beach.SandCastle;

/// <summary>
/// The castle's stages, each of one kind of piece. After a stage's pass count the next-stage button comes; the button, or
/// the stage's most, starts the next. After the last, nothing more counts.
/// </summary>
public sealed class GameProgress : Component
{
    public required SwitchTypeHandler typeSwitcher;
    public required List<StageSettings> stages;
    public required FinishGameButton nextStageButton;
    public required ProgressCounter counter;

    readonly GameProgressSounds sounds = new();
    int currentStageID;

    public static event Action? OnGameFinished;
    public static event Action? OnTargetReached;
    public static event Action<PartType>? OnNextStageStarted;

    public readonly record struct StageSettings(PartType partType, int passCount, int maxCount);

    /// <summary>
    /// With three stages, indexes 0 to 2 are in play and 3 means finished; an empty list is
    /// finished from the outset.
    /// </summary>
    public bool IsFinished => currentStageID >= stages.Count;

    public int CurrentStage => currentStageID;

    public void StartGame() => SetUpStage();

    protected override void OnEnable()
    {
        CastlePart.OnPartPlaced += OnPartPaced;
        FinishGameButton.OnFinishGamePushed += OnStageFinished;
        counter.OnTargetReached += ShowNextButton;
    }

    protected override void OnDisable()
    {
        CastlePart.OnPartPlaced -= OnPartPaced;
        FinishGameButton.OnFinishGamePushed -= OnStageFinished;
        counter.OnTargetReached -= ShowNextButton;
    }

    void SetUpStage()
    {
        nextStageButton.Hide();
        counter.SetNewTarget(stages[currentStageID].passCount);
        counter.SetProgress(0);
        // Two successive stages of one type leave the tray as it is, since ShowParts ignores a
        // repeated type.
        typeSwitcher.ShowParts(stages[currentStageID].partType);
    }

    void OnPartPaced(CastlePart part) => AddProgress();

    void AddProgress()
    {
        if (IsFinished)
            return;
        counter.AddProgress(1);
        if (counter.CurrentProgress >= stages[currentStageID].maxCount)
            OnStageFinished();
    }

    void OnStageFinished()
    {
        if (IsFinished)
            return;
        // Advanced before anything else, so the setup, the event's argument and IsFinished all
        // refer to the new stage.
        currentStageID++;
        if (!IsFinished)
        {
            SetUpStage();
            sounds.NextPartsType();
            // Raised only after setup, so listeners find the counter and tray already switched.
            OnNextStageStarted?.Invoke(stages[currentStageID].partType);
            return;
        }

        nextStageButton.Hide();
        sounds.CastleFinished();
        OnGameFinished?.Invoke();
    }

    void ShowNextButton()
    {
        if (IsFinished)
            return;
        nextStageButton.Show();
        OnTargetReached?.Invoke();
    }
}
