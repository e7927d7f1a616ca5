using Bunting.Game.Metagame.Decorations;
using Bunting.Tools.Runs;

namespace Bunting.Tools.Players.Metagame;

/// <summary>How a scripted player decorates a map.</summary>
public static class Shopping
{
    const double PatienceSeconds = 2;
    const double SettleSeconds = 0.3;

    /// <summary>The story buttons hide for as long as it is.</summary>
    public static bool IsPanelOpen => Eyes.Find<ConsumablePanelController>() is { IsOpen: true };

    /// <summary>
    /// Gives a new look to the group that is open, or else to one that it opens: a bought look if the coins allow, otherwise a
    /// free one. Answers false when the map is not showing its decoration buttons.
    /// </summary>
    public static bool Decorate(this Hand hand, Random dice)
    {
        if (!IsPanelOpen && !OpenAGroup(hand, dice))
            return false;

        // Lets a tap that was already made have its effect.
        hand.Wait(2 * SettleSeconds);
        if (Eyes.Find<ConsumablePanelController>() is not { IsOpen: true } panel)
            return false;
        var (scenery, coins) = (panel.CurrentDecorations[0], Eyes.Find<GameCurrencyController>()!.Currency);
        var card = panel.Buttons
            .Where(card => card.Look != scenery.Data && (!card.IsLocked || card.Look.Cost <= coins))
            .OrderBy(card => (card.Look.Cost == 0, dice.Next()))
            .First();
        if ((card.IsLocked && !hand.Tap(card)) || !hand.Tap(card))
            return false;
        if (!hand.WaitUntil(() => scenery.Data == card.Look && !IsPanelOpen, PatienceSeconds))
            throw new PlayFailure($"{card.Look.DecorationType} was chosen and not put up");
        hand.Wait(SettleSeconds);
        return true;
    }

    static bool OpenAGroup(Hand hand, Random dice)
    {
        var buttons = Eyes.FindAll<DecorCustomisationButton>()
            .FindAll(button => button.Node.LocalScale.X > 0.5f && Eyes.CanPress(button));
        return buttons.Count > 0
            && hand.Tap(buttons[dice.Next(buttons.Count)])
            && hand.WaitUntil(() => IsPanelOpen, PatienceSeconds);
    }
}
