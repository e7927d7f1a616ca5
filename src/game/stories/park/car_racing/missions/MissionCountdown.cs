/*
 * Starts the count and waits for its end signal, which shows the bar and ends the mission.
 */
using Game.Scripts.Additions.UI;
using Game.Scripts.Additions.StartCountdown;

namespace Stories.Childrens.Field.CarRacing;

/// <summary>Three, two, one: then the points bar slides in.</summary>
public sealed class MissionCountdown : MissionBase
{
    const float BarSlideSeconds = 0.4f;

    public required StartCountdown startCountdown;
    public required ProgressBar progressBar;

    /// <summary>
    /// The event is static, so a handler left subscribed would run again on a later count.
    /// </summary>
    protected override void OnDisable() => StartCountdown.OnEndCount -= OnCountFinished;

    protected override void Mission()
    {
        StartCountdown.OnEndCount += OnCountFinished;
        startCountdown.StartCounting();
    }

    void OnCountFinished()
    {
        progressBar.Show(BarSlideSeconds);
        End();
    }
}
