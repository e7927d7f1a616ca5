namespace Stories.Childrens.Field.Football.UI;

/// <summary>Runs the match clock's digits and its dial together.</summary>
public sealed class FootballGameTimer : Component
{
    public float timeToPlay = 90;
    public required TextTimer textTimer;
    public required Timer visualTimer;

    public TextTimer TextTimer => textTimer;
    public Timer VisualTimer => visualTimer;

    /// <summary>Goes on with the time that remains.</summary>
    public void StartTimer()
    {
        textTimer.SetTime(timeToPlay);
        textTimer.StartTimer();
        visualTimer.StartTimer(timeToPlay, textTimer.TimeToCount);
    }

    public void StopTimer()
    {
        textTimer.StopTimer();
        visualTimer.StopTimer();
    }
}
