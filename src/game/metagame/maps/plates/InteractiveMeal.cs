/*
 * Holds at most one cake at a time: SetMealObject takes it over, StartFollow ties it to a bone of
 * the eater, and DoBite or StopFollow ends it. EmptyMeal follows currentMeal, so it turns true as
 * soon as the cake is destroyed.
 */
using Game.Scripts.Additions.Utils;
using Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlate;
using Stories.Childrens.Field.DecorationBeginningOfHoliday;

namespace Game.Scripts.Game.Stories.Childrens.Field.FieldMap.InteractivePlaces.MapPark.MealPlace;

/// <summary>Carries a cake from its plate to an eating child's hand.</summary>
public sealed class InteractiveMeal : InteractiveObject
{
    public required BoneFollowerController boneFollowerController;

    PartOfMeal? currentMeal;

    public event Action? OnMealComplete;

    public bool EmptyMeal => currentMeal == null;

    public void SetMealObject(PartOfMeal part)
    {
        currentMeal = part;
        // Under this node the cake no longer hangs from its dish, so it outlives a dish that is
        // replaced meanwhile.
        part.Node.SetParent(Node);
        part.Node.LocalPosition = Vec2.Zero;
    }

    public void StartFollow(Rig skeleton, CharacterFollowBones followBone)
    {
        if (!EmptyMeal)
            boneFollowerController.StartFollowing(skeleton, followBone);
    }

    public void StopFollow(bool isDestroyMeal)
    {
        boneFollowerController.ToDefaultParent().ToDefaultPosition().StopFollowing();
        if (isDestroyMeal)
            DestroyCurrentMeal();
    }

    public void DestroyCurrentMeal()
    {
        currentMeal.OrNull()?.DestroyPart();
        currentMeal = null;
    }

    /// <summary>One bite finishes a cake.</summary>
    public void DoBite()
    {
        // The cake goes first, so listeners already find EmptyMeal true and may set another.
        DestroyCurrentMeal();
        OnMealComplete?.Invoke();
    }
}
