using Bunting.Game.Stories.Shared.Combo;
using System.Globalization;

namespace Stories.Childrens.Field.Pinata;

/// <summary>Scores every hit, shows the points where the finger touched, and feeds the combo.</summary>
public sealed class ScoreManager : Component
{
    public required Camera mainCamera;
    public required ComboCounter comboCounter;

    /// <summary>The rectangle that holds the score labels.</summary>
    public required UiRect scoreCanvas;

    public required ScoreDisplayer scoreDisplayer;

    /// <summary>Points for each hit; the story never ends unless it is above 0.</summary>
    public required int increaseScoreStep;

    public int scoreGoal = 1000;

    int currentScore;

    public event Action? OnGoalReached;
    public event Action<int>? OnScoreChanged;

    public int Score => currentScore;

    public float Progress => (float)currentScore / scoreGoal;

    public void AddScore()
    {
        IncreaseScore();
        DisplayScore(increaseScoreStep);
        comboCounter.AddPoint();
    }

    /// <summary>Past the goal every hit raises <see cref="OnGoalReached"/> again, so a listener leaves after the first.</summary>
    public void IncreaseScore()
    {
        currentScore += increaseScoreStep;
        OnScoreChanged?.Invoke(currentScore);
        if (currentScore >= scoreGoal)
            OnGoalReached?.Invoke();
    }

    public void DisplayScore(int i)
    {
        var at = mainCamera.ScreenToWorld(Pointer.Position);
        scoreDisplayer.Play(scoreCanvas, at, string.Format(CultureInfo.InvariantCulture, "+{0}", i));
    }
}
