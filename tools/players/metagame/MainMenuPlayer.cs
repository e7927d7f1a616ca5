/*
 * Each Act makes one tap at most, taking a warning first, then open settings, then a clickable
 * reward, and the mission's button only when none of these is there.
 */
using Bunting.Game.Metagame.DailyRewards;
using Game.MainMenu;

namespace Bunting.Tools.Players.Metagame;

/// <summary>Closes whatever is open, takes the daily reward when there is one, and presses play.</summary>
[Plays(Scenes.MainMenu, Scenes.Map)]
sealed class MainMenuPlayer : Player
{
    protected internal override void Act()
    {
        Hand.Wait(1.5);
        // Ends the turn only if the tap succeeded; otherwise the other choices are still tried.
        if (Hand.Tap(Eyes.Find<WarningPanel>()?.cancel_button))
            return;
        if (Eyes.Find<SettingsPanel>(panel => panel.isVisible) is { } settings)
            Hand.Tap(settings.blocker);
        else if (Eyes.Find<DailyRewardView>(box => box.IsClickable) is { } reward)
            Take(reward);
        else if (Eyes.Mission is MainMenuMissions menu)
            Hand.Tap(menu.button);
    }

    void Take(DailyRewardView reward)
    {
        var coins = Eyes.Find<GameCurrencyController>()!;
        var before = coins.Currency;
        // The balance is compared only after a successful tap, and any rise passes, whatever the
        // amount.
        if (Hand.Tap(reward.bonusBox))
            Expect(coins.Currency > before, "the daily reward paid nothing");
    }
}
