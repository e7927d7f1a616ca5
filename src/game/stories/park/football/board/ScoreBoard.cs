/*
 * Joins the goals, the countdown and the match clock into one score. The end of a countdown starts
 * the clock; a goal stops it and credits a side, and the clock waits for the next countdown to go
 * on. Reaching scoreToWin or running out of time leads to EndGame, which tells listeners through
 * OnGameIsEnd.
 */
using Game.Scripts.Additions.StartCountdown;
using Orvane;

namespace Stories.Childrens.Field.Football.UI;

/// <summary>Counts the goals, runs the match clock and ends the match. The birthday child is the left side.</summary>
public sealed class ScoreBoard : RetractableUiElement, IPanel
{
    public int scoreToWin = 2;
    public required FootballGameTimer footballGameTimer;
    public required SideParameters leftSideParameters;
    public required SideParameters rightSideParameters;

    public static event Action? OnGameIsEnd;

    public int LeftSideScore => leftSideParameters.Score;
    public int RightSideScore => rightSideParameters.Score;

    /// <summary>
    /// Goal and countdown events are static and outlive this board, so OnDisable must remove each
    /// handler added here.
    /// </summary>
    protected override void OnEnable()
    {
        Goal.OnGoal += CountGoal;
        footballGameTimer.TextTimer.OnTimerHasRunOut += TimeIsRunOut;
        StartCountdown.OnEndCount += StartPlaying;
        WriteScores();
    }

    protected override void OnDisable()
    {
        Goal.OnGoal -= CountGoal;
        footballGameTimer.TextTimer.OnTimerHasRunOut -= TimeIsRunOut;
        StartCountdown.OnEndCount -= StartPlaying;
    }

    void StartPlaying() => footballGameTimer.StartTimer();

    void CountGoal(Goal goal)
    {
        // Stopped before the score is counted, so time cannot run out between a goal and the next
        // countdown.
        footballGameTimer.StopTimer();
        // A goal counts for the opposite side: a ball in the left goal is a point for the right.
        var scorer = goal.PositionGoalSide == Goal.PositionSide.Left ? rightSideParameters : leftSideParameters;
        scorer.Score++;
        scorer.firework.Play();
        WriteScores();
        // With scoreToWin at 2, a score of 1:1 plays on and the next goal ends the match.
        if (scorer.Score >= scoreToWin)
            EndGame(SoundNames.FootballWinGame);
    }

    void TimeIsRunOut() => EndGame(SoundNames.FootballTimeOut);

    void EndGame(string sound)
    {
        SoundsController.PlaySound(sound);
        footballGameTimer.StopTimer();
        OnGameIsEnd?.Invoke();
    }

    void WriteScores()
    {
        leftSideParameters.scoreText.Text = $"{LeftSideScore}";
        rightSideParameters.scoreText.Text = $"{RightSideScore}";
    }

    public sealed class SideParameters
    {
        public required Label scoreText;
        public required ParticleEmitter firework;

        public int Score { get; set; }
    }
}
