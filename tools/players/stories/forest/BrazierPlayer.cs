/*
 * Lets the current mission decide the move: choosing food drags one card to a place, while burning
 * and turning the skewers tap one tool. Other missions, and a selection that is not ready, pass
 * without a wait. One turn fills at most one place, so a skewer is filled over several turns.
 */
using Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.BrazierActions;
using Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.Missions;
using Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.Props;
using Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.UI;

namespace Bunting.Tools.Players.Stories.BeachForest;

/// <summary>Fans the coals, carries the outlined food to each skewer, and sprays whenever flames show.</summary>
[Plays(Scenes.Brazier, Scenes.BrazierSecondScene)]
sealed class BrazierPlayer : Player
{
    protected internal override void Act()
    {
        switch (Eyes.Mission)
        {
            case SelectSkewerItemsMission { IsReadyToSelectMeal: true }:
                FillAPlace();
                break;
            case BurningBrazierMission or SkewerRotateMission:
                Hand.Wait(1.5);
                // Looked up after the wait, so the tool suits what is there when the finger lands.
                Hand.Tap(Eyes.Find<Fire>() != null ? Eyes.Find<Spray>() : Eyes.Find<Fan>());
                break;
        }
    }

    void FillAPlace()
    {
        Hand.Wait(0.5);
        if (Eyes.Find<Meal>(meal => meal.State == StateOfMeal.Preview && meal.skeletonAnimation.Alpha > 0) is { } place
            && Eyes.Find<MealHolder>(holder =>
                holder.Template is MealPart part && part.MealType == place.Item!.ItemType) is { } card)
        {
            Hand.Drag(card, Eyes.MiddleOf(place.Node));
        }
    }
}
