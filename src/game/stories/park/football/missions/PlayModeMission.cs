/*
 * Runs the match as a cycle. KickOff waits for both players, counts down and lets the child and
 * then the bot play; a goal takes the ball away and, 1.5 seconds later, ResetCharacters sends the
 * players back and starts the next KickOff. The end signal of the score board breaks the cycle,
 * and the mission ends 2 seconds later. The controls and the hint are locked whenever play is
 * halted.
 */
using Game.Scripts.Additions.StartCountdown;
using Game.Scripts.Game.Stories.Childrens.Field.Football;
using Game.Scripts.Game.Stories.Childrens.Field.Football.Complexity;
using Game.Scripts.Game.Stories.Childrens.Field.Football.EnemyAIPlayerFolder;
using Game.Scripts.Game.Stories.Childrens.Field.Football.UI;
using Game.Scripts.Game.Stories.Childrens.Football.Helper;
using Stories.Childrens.Field.Football.UI;

namespace Stories.Childrens.Field.Football;

/// <summary>The match: kick-off and play by turns, until the score board ends it.</summary>
public sealed class PlayModeMission : MissionBase
{
    const float PauseBeforeCountdown = 0.5f;
    const float ChildsHeadStart = 0.5f;
    const float GoalReactionSeconds = 1.5f;
    const float EndReactionSeconds = 2;
    const int GoalVibrationMilliseconds = 40;

    public required Ball ball;
    public required Node centerBallPosition;
    public required StartCountdown startCountdown;
    public required FootballHelper helper;
    public required ControlPlayerPanel controlPanel;
    public required FootballBotComplexityController footballBotComplexityController;
    public required PlayerController player;
    public required EnemyAiPlayer footballAIPlayer;
    public required Node birthdayPersonPoint;
    public required Node footballAIPlayerPoint;

    Routine? kickOff;
    bool isMatchOver;

    protected override void OnEnable()
    {
        Goal.OnGoal += OnGoal;
        ScoreBoard.OnGameIsEnd += ScoreBoardOnGameIsEnd;
    }

    /// <summary>
    /// The events are static, so a handler left on them would outlast this mission.
    /// </summary>
    protected override void OnDisable()
    {
        Goal.OnGoal -= OnGoal;
        ScoreBoard.OnGameIsEnd -= ScoreBoardOnGameIsEnd;
    }

    protected override void Mission()
    {
        LockControls();
        // Must follow LockControls, which hides the same arrow. It then marks the child until the
        // first countdown is over.
        helper.HelpingArrow.SetActive(true);
        kickOff = StartRoutine(KickOff(firstTime: true));
    }

    void ResetCharacters()
    {
        LockControls();
        player.MoveToStartPlayPoint(birthdayPersonPoint);
        footballAIPlayer.MoveToStartPlayPoint(footballAIPlayerPoint);
        // The match can end in the 1.5 seconds after a goal. The players still go back then, but
        // no new kick-off may begin.
        if (!isMatchOver)
            kickOff = StartRoutine(KickOff(firstTime: false));
    }

    IEnumerator<Wait> KickOff(bool firstTime)
    {
        // Both must be in place, so the slower one sets the start of the countdown.
        yield return Wait.Until(() => player.InStartPlayPosition && footballAIPlayer.InStartPlayPosition);
        yield return Wait.Seconds(PauseBeforeCountdown);
        startCountdown.StartCounting();
        yield return Wait.Seconds(startCountdown.countdownToStart);

        // Hidden before the hint's watch begins, so that from here on the arrow appears only as a
        // hint.
        helper.HelpingArrow.SetActive(false);
        player.StartPlay();
        helper.StartHelping();
        controlPanel.AllowInteractiveButtons();
        // The first time, the ball is left as the scene has it. Later, OnGoal has hidden and
        // stopped it, so it is put back in the centre, shown, freed of old force and allowed to
        // move.
        if (!firstTime)
        {
            ball.Node.Position = centerBallPosition.Position;
            ball.Node.SetActive(true);
            ball.ResetPhysicForce().AllowActivity();
        }

        // The child can already play here; the bot follows half a second later.
        yield return Wait.Seconds(ChildsHeadStart);
        footballAIPlayer.StartPlay();
    }

    void OnGoal(Goal goal)
    {
        Vibration.Vibrate(GoalVibrationMilliseconds);
        ball.DisallowActivity().ResetPhysicForce().Node.SetActive(false);
        player.OnGoalReaction(goal);
        footballAIPlayer.OnGoalReaction(goal);
        this.AfterRealSeconds(GoalReactionSeconds, ResetCharacters);
        // A ball in player.TheirGoal counts for the bot, which lowers the difficulty; the other
        // goal counts for the child and raises it.
        if (goal == player.TheirGoal)
        {
            NewFootballNarrator.SayBadGoal();
            footballBotComplexityController.EnemyScored();
        }
        else
        {
            NewFootballNarrator.SayWinGoal();
            footballBotComplexityController.PlayerScored();
        }
    }

    void ScoreBoardOnGameIsEnd()
    {
        // The time can run out during the child's head start, and the bot must not set off after that.
        kickOff?.Stop();
        isMatchOver = true;
        LockControls();
        player.GameIsEndReaction();
        footballAIPlayer.GameIsEndReaction();
        this.DelayedCall(EndReactionSeconds, End);
    }

    void LockControls()
    {
        helper.StopHelping();
        controlPanel.DisallowInteractiveButtons();
    }
}
