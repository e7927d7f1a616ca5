using Game.Scripts.Additions.UI;
using Game.Stories.Childrens.Beach.SeaTurtles.Seagulls;
using Game.Stories.Childrens.Beach.SeaTurtles.Tutorial;
using Game.Stories.Childrens.Beach.SeaTurtles.UI;

namespace Game.Stories.Childrens.Beach.SeaTurtles.Missions;

/// <summary>The score bar slides in, and the narrator tells what to do a moment later.</summary>
public sealed class SeaTurtlesCutsceneMission : MissionBase
{
    const float PhraseDelay = 1.5f;

    /// <summary>Lives as long as the scene, so that the phrase comes even when this step is over.</summary>
    public required Component sceneClock;

    ProgressBar progressBar = null!;
    SeaTurtlesNarrator narrator = null!;

    [Quack]
    void Construct(ProgressBar bar, SeaTurtlesNarrator dictor) => (progressBar, narrator) = (bar, dictor);

    protected override void OnDisable() => progressBar.OnPanelOpened -= End;

    protected override void Mission()
    {
        sceneClock.AfterRealSeconds(PhraseDelay, narrator.PlayHelpTheTurtles);
        progressBar.OnPanelOpened += End;
        progressBar.Show(Retractable.SlideSeconds);
    }
}

/// <summary>The guided first gull.</summary>
public sealed class TutorialMission : MissionBase
{
    FirstBirdTutorial firstBirdTutorial = null!;

    [Quack]
    void Construct(FirstBirdTutorial tutorial) => firstBirdTutorial = tutorial;

    protected override void OnDisable() => firstBirdTutorial.OnTutorialFinished -= End;

    protected override void Mission()
    {
        firstBirdTutorial.OnTutorialFinished += End;
        firstBirdTutorial.StartTutorial();
    }
}

/// <summary>Turtles and gulls keep coming until the sea has taken enough turtles.</summary>
public sealed class DefenceTurtlesMission : MissionBase
{
    const float EndDelay = 0.2f;

    TurtlesCounter turtlesCounter = null!;
    ProgressBar progressBar = null!;
    CreaturesSpawner creaturesSpawner = null!;
    Helper helper = null!;

    [Quack]
    void Construct(TurtlesCounter counter, ProgressBar bar, CreaturesSpawner spawner, Helper hints) =>
        (turtlesCounter, progressBar, creaturesSpawner, helper) = (counter, bar, spawner, hints);

    protected override void OnDisable() => turtlesCounter.OnGoalReached -= EndMission;

    protected override void Mission()
    {
        helper.StartHelper();
        creaturesSpawner.StartSpawning();
        turtlesCounter.OnGoalReached += EndMission;
    }

    void EndMission()
    {
        turtlesCounter.OnGoalReached -= EndMission;
        creaturesSpawner.StopSpawning();
        progressBar.Hide(Retractable.SlideSeconds);
        this.DelayedCall(EndDelay, End);
    }
}

/// <summary>Pays for the story and shows the well-done panel.</summary>
public sealed class WellDoneMission : MissionBase
{
    WellDone wellDonePanel = null!;
    IProgressRewardService progressRewardService = null!;

    [Quack]
    void Construct(WellDone panel, IProgressRewardService rewards) => (wellDonePanel, progressRewardService) = (panel, rewards);

    protected override void Mission()
    {
        wellDonePanel.PayAndShow(progressRewardService, Scenes.SeaTurtles);
    }
}
