/*
 * Runs the castle game from set-up to reward. Mission readies the base, stages and hints once,
 * then building proceeds through events. GameProgress.OnGameFinished leads to EndMission, which
 * ends the hints and later pays and shows the panel.
 */
namespace Stories.Children.Beach.SandCastle;

/// <summary>The building, stage by stage; when the castle stands, the reward and the well-done panel, whose button leaves.</summary>
public sealed class SandCastleMission : MissionBase
{
    const float PhraseDelay = 1.5f;
    const float AdmireSeconds = 2;
    const float PanelSeconds = 1;

    public required Castle castle;
    public required GameProgress gameProgress;
    public required WellDone wellDone;
    public required Helper helper;
    public required PartsCreator creator;

    IProgressRewardService rewardService = null!;

    [Quack]
    void Construct(IProgressRewardService rewards) => rewardService = rewards;

    protected override void OnEnable() => GameProgress.OnGameFinished += EndMission;

    /// <summary>
    /// The event is static, so without this it would still call a disabled mission.
    /// </summary>
    protected override void OnDisable() => GameProgress.OnGameFinished -= EndMission;

    protected override void Mission()
    {
        castle.Initialize();
        gameProgress.StartGame();
        // Restarts any wait already running, so the first hint comes one full helper delay from
        // here.
        helper.StartSetPartTutorial();
        creator.TrackCreatingPosibility = true;
        this.AfterRealSeconds(PhraseDelay, () => BasicDictor.SayPhrase(DictorPhrases.quib_hb42));
    }

    void EndMission()
    {
        // Ends the hint loop, so no hand appears while the castle is admired or over the panel.
        helper.FinishTutorial();
        this.AfterRealSeconds(AdmireSeconds, () => wellDone.PayAndShow(rewardService, Scenes.SandCastle, PanelSeconds));
    }
}
