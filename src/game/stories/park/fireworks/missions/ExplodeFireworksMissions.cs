/*
 * Counts burst fuses towards a goal and ends the mission once it is reached. Mission() shows the
 * bar and starts listening to the static events of FireworkCreator; each handler passes its step
 * to Add, which moves the bar and tests the goal. Listening stops on reaching the goal or on
 * disabling.
 */
using Game.Scripts.Additions.UI;
using Stories.Childrens.Field.Fireworks.Fuses;
using Stories.Childrens.Field.Fireworks.Hints;
using Stories.Childrens.Field.Fireworks.Sounds;

namespace Stories.Childrens.Field.Fireworks.Missions;

/// <summary>Every firework fills the bar, a whole fuse by a step and a tap by less, until the goal.</summary>
public sealed class ExplodeFireworksMissions : MissionBase
{
    public const float WholeStep = 1;
    /// <summary>
    /// Less than a third of a whole fuse: with a goal of 6, five whole fuses and three taps make
    /// 5.9, and a fourth tap ends the mission.
    /// </summary>
    public const float TapStep = 0.3f;

    public int fireworksGoal = 6;

    ProgressBar progressBar = null!;
    FireworksDictorManager narrator = null!;
    FireworksFingerTutorial hint = null!;
    float currentGoalProgress;

    public float Progress => currentGoalProgress;

    [Quack]
    void Construct(ProgressBar bar, FireworksDictorManager dictorManager, FireworksFingerTutorial fireworksFingerTutorial) =>
        (progressBar, narrator, hint) = (bar, dictorManager, fireworksFingerTutorial);

    protected override void OnDisable() => Listen(false);

    protected override void Mission()
    {
        progressBar.Show(Retractable.SlideSeconds);
        hint.EnableTutorial();
        narrator.PlayLetsLaunchFireworks();
        Listen(true);
    }

    /// <summary>
    /// Removes both handlers before adding them, so a second Listen(true) cannot make one burst
    /// count twice.
    /// </summary>
    void Listen(bool listening)
    {
        FireworkCreator.OnWickComplete -= OnFireworkCreatorOnWickComplete;
        FireworkCreator.OnSingleTouchWickComplete -= OnFireworkCreatorOnSingleTouchWickComplete;
        if (!listening)
            return;
        FireworkCreator.OnWickComplete += OnFireworkCreatorOnWickComplete;
        FireworkCreator.OnSingleTouchWickComplete += OnFireworkCreatorOnSingleTouchWickComplete;
    }

    public void OnFireworkCreatorOnWickComplete(FireworkCreator creator) => Add(WholeStep);

    public void OnFireworkCreatorOnSingleTouchWickComplete(FireworkCreator creator) => Add(TapStep);

    void Add(float step)
    {
        currentGoalProgress += step;
        progressBar.SetProgress(fireworksGoal, currentGoalProgress);
        if (currentGoalProgress < fireworksGoal)
            return;
        // Must come before End(), as fuses still burning will raise these events later and would
        // end the mission again.
        Listen(false);
        End();
    }
}
