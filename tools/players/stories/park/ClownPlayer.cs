using Game.Stories.Childrens.Field.Clown;

namespace Bunting.Tools.Players.Stories.Park;

/// <summary>
/// Watches the show: taps one of the trick buttons once they have all flown out, and the check button once it has grown
/// big, as a child would; now and then it picks the same trick again.
/// </summary>
[Plays(Scenes.ClownPark, Scenes.FieldMap)]
[Plays(Scenes.ClownBeach, Scenes.MapBeach)]
[Plays(Scenes.ClownForest, Scenes.MapForest)]
[Plays(Scenes.ClownShip, Scenes.ShipMap)]
sealed class ClownPlayer : Player
{
    /// <summary>Seen at full size: a button that is still growing or fading is not yet there to a child.</summary>
    const float Settled = 0.95f;

    FocusButton? liked;

    protected internal override void Act()
    {
        if (Eyes.Find<ConfirmEndGameButton>(IsThere) is { } check)
        {
            Hand.Wait(0.6 + Dice.NextDouble());
            Hand.Tap(check);
            return;
        }

        var buttons = Eyes.FindAll<FocusButton>();
        if (buttons.Count == 0 || !buttons.TrueForAll(button => IsThere(button) && button.Button.Image.Alpha >= Settled))
            return;
        Hand.Wait(0.4 + Dice.NextDouble() * 1.2);
        if (liked == null || Dice.Next(4) > 0)
            liked = Pick(buttons);
        Hand.Tap(liked);
    }

    static bool IsThere(Component thing) => thing.Node.LocalScale.X >= Settled && Eyes.CanPress(thing);
}
