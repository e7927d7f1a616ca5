/*
 * Closes the birthday through timers and callbacks. The camera's zoom back and the confetti's
 * timer start together, the end of the zoom pays the progress, and delayToEnd later the coins are
 * paid and the panel is shown.
 */
using Game.Scripts.Game.Stories.Childrens.Giveaways.Other;

namespace Game.Scripts.Game.Stories.Childrens.Giveaways.MissionsSequence;

/// <summary>The end of the birthday: confetti, the last share of progress, and coins for all of it. The panel leads on.</summary>
public sealed class EndCutSceneMission : MissionBase
{
    const float DurationOfFinalReward = 1;

    public required WellDone wellDone;
    public required ParticleEmitter finalConfetti;
    public required GiveawaysCamera cameraController;
    public float delayToEnd = 1.5f;
    public float zoomResetDuration;

    GameCurrencyController currency = null!;
    IProgressRewardService rewards = null!;

    public event Action? OnConfetti;

    /// <summary>
    /// Both services have to arrive before Mission runs, because PayProgress and PayCoins use them
    /// without a check.
    /// </summary>
    [Quack]
    void Construct(GameCurrencyController currency, IProgressRewardService rewards) =>
        (this.currency, this.rewards) = (currency, rewards);

    protected override void Mission()
    {
        // With a zoomResetDuration of 3, the confetti comes after 1 second, 2 seconds ahead of
        // PayProgress.
        this.AfterRealSeconds(zoomResetDuration / 3, ThrowConfetti);
        cameraController.ResetZoomToStart(zoomResetDuration, PayProgress);
    }

    void ThrowConfetti()
    {
        finalConfetti.Play();
        OnConfetti?.Invoke();
    }

    void PayProgress()
    {
        // The four locations share one entry.
        rewards.DoProgressReward(Scenes.GiveawaysBeach);
        this.AfterRealSeconds(delayToEnd, PayCoins);
    }

    void PayCoins()
    {
        wellDone.SetPhrasesToPlayOnShown([CharacterVoiceSounds.WYX_14, CharacterVoiceSounds.WYX_54], shuffle: false);
        // Read before DoFinalReward is called, so that the panel gets the old balance to start
        // from.
        var before = currency.Currency;
        wellDone.FinalShow(before, currency.DoFinalReward(), DurationOfFinalReward, DurationOfFinalReward);
    }
}
