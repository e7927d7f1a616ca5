using Game.Scripts.Additions.UI;

namespace Game.Stories.Childrens.Beach.SeaTurtles.UI;

/// <summary>The turtles the sea has taken, less three for each that a gull threw back, never below nothing.</summary>
public sealed class TurtlesCounter : Component
{
    const int Penalty = 3;

    public int goal = 10;

    int currentScore;

    public event Action? OnGoalReached;
    public event Action<int>? OnScoreChanged;

    public int Goal => goal;

    public int CurrentScore
    {
        get => currentScore;
        set
        {
            currentScore = Math.Clamp(value, 0, goal);
            OnScoreChanged?.Invoke(currentScore);
        }
    }

    public void AddScore()
    {
        CurrentScore++;
        if (CurrentScore >= goal)
            OnGoalReached?.Invoke();
    }

    public void RemoveScore() => CurrentScore -= Penalty;
}

/// <summary>Shows the score as the fill of the bar.</summary>
public sealed class TurtlesCounterView : Component
{
    public required ProgressBar progressBar;

    public void UpdateScore(int goalScore, int currentScore) => progressBar.SetProgress(goalScore, currentScore);
}
