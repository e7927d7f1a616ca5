/*
 * Lets a child eat a cake in its hand, taken at random from a plate that still has some.
 * StartLogic fills the meal only if it is empty, ties it to the hand's bone, and plays the eating
 * with one bite after two seconds; the end of the animation completes the run.
 */
using Game.Scripts.Additions.Utils;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlate;

namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlaces.MapPark.MealPlace;

/// <summary>Eats one cake from the table. With none left the child just stands there.</summary>
public sealed class InteractiveActionEat : InteractiveActionBase
{
    const float DelayOfBite = 2;

    InteractiveMeal? interactiveMeal;

    public InteractiveActionEat() => actionName = InteractActionName.Eat;

    public override void StartLogic(Component[] objectsOnPlace, Direction placeDirection)
    {
        Direction = placeDirection;
        interactiveMeal = Prop<InteractiveMeal>(objectsOnPlace);
        var served = GetListOfType<Plate>(objectsOnPlace).FindAll(plate => !plate.PlateIsEmpty);
        if (interactiveMeal.EmptyMeal && served.Count > 0)
            interactiveMeal.SetMealObject(Rng.Pick(served).TakeRandomPartOfMeal()!);

        // Still empty means that no plate had anything left. Idle is played without a callback, so
        // this run never reports completion.
        if (interactiveMeal.EmptyMeal)
        {
            Play(CharacterState.Idle);
            return;
        }
        interactiveMeal.StartFollow(Person.SkeletonAnimation, CharacterFollowBones.Cake);
        Play(CharacterState.EatingCupcake, ActionComplete);
        After(DelayOfBite, interactiveMeal.DoBite);
    }

    /// <summary>
    /// The meal is null if the action is stopped before its first start.
    /// </summary>
    public override void StopLogic() => interactiveMeal?.StopFollow(isDestroyMeal: true);
}
