/*
 * While food is being handed out, each turn drags one picked piece to a plate that is still empty,
 * and does nothing when no plate is.
 */
using Stories.Children.Field.Brazier;
using Plate = Stories.Children.Field.Brazier.Plate;

namespace Bunting.Tools.Players.Stories.Park;

/// <summary>Carries a piece of food to each empty plate.</summary>
[Plays(Scenes.BrazierSecondScene, Scenes.MapForest)]
sealed class FamilyMealPlayer : Player
{
    protected internal override void Act()
    {
        if (Eyes.Mission is not DistributionItemsMission)
            return;
        Hand.Wait(1);
        if (Eyes.Find<Plate>(plate => plate.IsEmpty) is not { } plate)
            return;
        var food = Eyes.FindAll<BakedMeal>();
        // Pick chooses from this list, so it must not be empty.
        Expect(food.Count > 0, "a plate is empty and no food is left");
        Hand.Drag(Pick(food), Eyes.OnScreen(plate.Node.Position));
    }
}
