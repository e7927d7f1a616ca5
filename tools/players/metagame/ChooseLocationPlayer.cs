/*
 * Each Act compares the wanted card's index with the strip's current one and makes a single move,
 * so reaching a distant card takes repeated calls.
 */
using Game.Scripts.Game.Stories.Childrens.ChooseLocation;
using Game.Scripts.Game.Stories.Childrens.ChooseLocation.Arrows;

namespace Bunting.Tools.Players.Metagame;

/// <summary>Brings the planned location's card, or any, to the middle by arrows and swipes, and taps it.</summary>
[Plays(Scenes.ChooseLocation, Scenes.FieldMap, Scenes.MapBeach, Scenes.MapForest, Scenes.ShipMap)]
sealed class ChooseLocationPlayer : Player
{
    const float Swipe = 380;

    /// <summary>
    /// Chosen once and then kept; a new random pick on each Act could send the strip back and
    /// forth.
    /// </summary>
    Scenes? wanted;

    protected internal override void Act()
    {
        Hand.Wait(1);
        var strip = Eyes.Find<LocationScrollRect>()!;
        var maps = strip.Cards.Select(card => card.NextSceneButton.SceneName).ToList();
        wanted ??= Plan.Map ?? Pick(maps);
        Expect(maps.Contains(wanted.Value), $"no card leads to {wanted}");

        // Only the direction counts, not the distance: with the wanted card at index 2 and the
        // strip at 0, way is 1, so the right arrow is tapped or the finger drags 380 to the left.
        var way = Math.Sign(maps.IndexOf(wanted.Value) - strip.CurrentId);
        var side = way > 0 ? ArrowDirection.Right : ArrowDirection.Left;
        if (way == 0)
            Hand.Tap(strip.Cards[strip.CurrentId]);
        else if (Dice.Next(2) == 0)
            Hand.Tap(Eyes.Find<ScrollArrow>(arrow => arrow.arrowDirection == side));
        else
            Hand.Drag(Screen.Size / 2, Screen.Size / 2 + Vec2.Left * (way * Swipe));
    }
}
