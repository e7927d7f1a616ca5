using Bunting.Game.Stories.Shared.Combo;
using Game.Scripts.Game.Sounds;
using Orvane.RecordUtils;
using Stories.Childrens.Field.Pinata.UI;
using SpriteFader = Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.UI.SpriteFader;

namespace Stories.Childrens.Field.Pinata.Missions;

/// <summary>
/// Every hit scores. Once the score reaches its goal, the next break of the combo sets off fireworks, and a second later
/// the story pays and shows the best combo. It never ends; the well-done panel leads out.
/// </summary>
public sealed class BeatPinataMission : MissionBase
{
    const float SecondsBeforePanel = 1;

    public required ComboCounter comboCounter;

    /// <summary>The combo meter, which comes in with the progress bar.</summary>
    public required RetractableUiElement comboMeter;
    public required PinataProgressBar progressBar;
    public required ScoreManager scoreManager;
    public required Pinata pinata;
    public required PinataFinale finale;
    public required WellDone wellDonePanel;
    public required SpriteFader spriteFader;

    IProgressRewardService rewardService = null!;
    PinataDictorManager dictorManager = null!;

    /// <summary>Whether the goal is reached and the story waits for the combo to break.</summary>
    public bool IsGoalReached { get; private set; }

    [Quack]
    void Construct(IProgressRewardService rewards, PinataDictorManager narrator) =>
        (rewardService, dictorManager) = (rewards, narrator);

    protected override void Mission()
    {
        dictorManager.PlayKickPinata();
        pinata.Unlock();
        progressBar.Show(Retractable.SlideSeconds);
        comboMeter.Show(Retractable.SlideSeconds);
        spriteFader.Fade();
        scoreManager.OnGoalReached += OnGoalReached;
        pinata.OnPinataTouched += scoreManager.AddScore;
        scoreManager.OnScoreChanged += OnScoreChanged;
    }

    protected override void OnDisable()
    {
        scoreManager.OnGoalReached -= OnGoalReached;
        pinata.OnPinataTouched -= scoreManager.AddScore;
        scoreManager.OnScoreChanged -= OnScoreChanged;
        comboCounter.OnComboBreak -= ComboCounterOnOnComboBreak;
    }

    void OnScoreChanged(int score) => progressBar.SetProgress(scoreManager.Progress);

    void OnGoalReached()
    {
        IsGoalReached = true;
        progressBar.Hide(Retractable.SlideSeconds);
        scoreManager.OnGoalReached -= OnGoalReached;
        comboCounter.OnComboBreak += ComboCounterOnOnComboBreak;
    }

    // Hits go on swinging and sparkling the pinata, but no longer score.
    void ComboCounterOnOnComboBreak()
    {
        comboCounter.OnComboBreak -= ComboCounterOnOnComboBreak;
        pinata.OnPinataTouched -= scoreManager.AddScore;
        scoreManager.OnScoreChanged -= OnScoreChanged;
        finale.Play(pinata.Node.Position);
        this.AfterRealSeconds(SecondsBeforePanel, () => wellDonePanel.PayAndShow(
            rewardService, Scenes.Pinata, comboCounter.GetBestCombo(), PlayerRecords.ComparisonType.Greatest,
            ShownBest.BeforeThisRound));
    }
}
