/*
 * Runs the countdown as a mission, then shows the progress bar and ends.
 */
using Game.Scripts.Additions.StartCountdown;

namespace Bunting.Game.Stories.Shared.Racing;

/// <summary>Three, two, one: then the race's bar slides in.</summary>
public sealed class MissionCountdown : MissionBase
{
    const float BarSlideSeconds = 0.4f;

    public required StartCountdown startCountdown;
    public required RetractableUiElement progressBar;

    /// <summary>
    /// The event is static, so a handler left on it would still be called after this mission is
    /// disabled.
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
