/*
 * Holds a skewer's places for food and follows them from random choice to browning.
 * GenerateRandomMeals picks the food, ActivateMealsPreview outlines it, and each raw place that is
 * filled triggers a check that raises OnAllMealsSelected when the skewer is full.
 * ActivateFriedMeal then readies the browned twins at zero alpha, and StartRotate fades them in
 * while everything turns. The lists rawMeals and friedMeals run in parallel: the same index means
 * the same place.
 */
using Game.Scripts.Additions.Utils;

namespace Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.Props;

/// <summary>A row of places for food, each with a browned twin that shows through as the skewer turns.</summary>
public sealed class Skewer : Component
{
    const float Speed = 2.5f;
    const float MoveTime = 1;
    const int MoveToBackgroundSortingOrder = -1;
    const int BackgroundSortingOrder = -2;

    static readonly Vec2 LongPieceShift = (0, -0.5);

    public required Rig skeletonAnimation;
    public required List<Meal> rawMeals;
    public required List<Meal> friedMeals;
    public required List<SkewerItem> skewerItems;
    public required SortingGroup sortingGroup;

    ItemSizeType itemSizeType;
    Tween? moveTween;
    int defaultSortingOrder;

    public event Action? OnAllMealsSelected;

    public enum ItemType { Eggplant, Carrot, MarshmallowSpiral, Marshmallow, Banana, Mushroom, Tomato, Apple }

    /// <summary>A skewer takes a short piece in every place, or long ones in the first and the last.</summary>
    public enum ItemSizeType { OneSlot, OneSlotAndHalf }

    /// <summary>
    /// The node's angle as it was in Awake, kept because MoveToPointWithRotate changes it.
    /// </summary>
    public float StartRotation { get; private set; }

    IEnumerable<Meal> AllMeals => rawMeals.Concat(friedMeals);

    public void SetSortingOrderMoveToBackground() => sortingGroup.SortingOrder = MoveToBackgroundSortingOrder;

    public void SetSortingOrderToBackground() => sortingGroup.SortingOrder = BackgroundSortingOrder;

    public void SetSortingOrderToDefault() => sortingGroup.SortingOrder = defaultSortingOrder;

    public void GenerateItemSizeType() => itemSizeType = EnumUtils.GetRandomEnum<ItemSizeType>();

    /// <summary>
    /// Draws one size for the whole skewer, then a food of that size for each place in use; repeats
    /// are possible. With three places, a long skewer fills 0 and 2, hides 1 and moves 2 by -0.5 in
    /// y.
    /// </summary>
    public void GenerateRandomMeals()
    {
        GenerateItemSizeType();
        var candidates = skewerItems.FindAll(item => item.ItemSizeType == itemSizeType);
        var isLong = itemSizeType == ItemSizeType.OneSlotAndHalf;
        var last = rawMeals.Count - 1;
        for (var place = 0; place <= last; place++)
        {
            var item = Rng.Pick(candidates);
            // Both twins get the same item and the same shift, or the browned picture would not
            // lie over the raw one.
            foreach (var meal in (Meal[])[rawMeals[place], friedMeals[place]])
            {
                // A hidden place is given no item, so it stays Empty and the later preview and
                // frying calls pass it by.
                if (isLong && place != 0 && place != last)
                    meal.Node.SetActive(false);
                else
                    meal.SetTypeOfMeal(item);
                if (isLong && place == last)
                    meal.Node.Position += LongPieceShift;
            }
        }
    }

    public void ActivateMealsPreview()
    {
        foreach (var meal in AllMeals.Where(meal => !meal.Empty))
            meal.ActivateItemPreview();
    }

    /// <summary>Despite its name, it reports a skewer that is full.</summary>
    public void IsMealsEmpty()
    {
        // The middle places of a long skewer stay Empty for good, so only its two ends are tested.
        // The browned twins do not count, as food is dropped on the raw places.
        var isFull = itemSizeType == ItemSizeType.OneSlot
            ? !rawMeals.Exists(meal => meal.Empty)
            : !rawMeals[0].Empty && !rawMeals[^1].Empty;
        if (isFull)
            OnAllMealsSelected?.Invoke();
    }

    public void ActivateFriedMeal()
    {
        foreach (var meal in friedMeals)
        {
            // The overlay goes transparent before it takes the browned skin, so browning begins
            // from nothing.
            meal.SetMealAlpha(0);
            meal.ActiveFriedItem();
        }
    }

    public void StartRotate()
    {
        skeletonAnimation.TimeScale = 1;
        foreach (var meal in AllMeals)
            meal.Rotate();
        MixedMealSkins();
    }

    public void StopRotate()
    {
        // Ending the fades leaves each overlay at the alpha it has reached, and the next
        // StartRotate carries on from there.
        StopMixedMealSkins();
        skeletonAnimation.TimeScale = 0;
        foreach (var meal in AllMeals)
            meal.StopRotate();
    }

    public void MixedMealSkins() => friedMeals.ForEach(meal => meal.SetMealAlpha(1, Speed));

    public void StopMixedMealSkins() => friedMeals.ForEach(meal => meal.StopAlphaSetter());

    public void MoveToPointWithRotate(Vec2 position, float rotation, Ease functionOfMove, Action? callback = null)
    {
        // An earlier move is ended first, or two tweens would pull the node to different points.
        moveTween.KillIfValid();
        // Join runs the turn alongside the move, so both take the same second and the callback
        // follows them.
        moveTween = new Sequence()
            .Append(Node.TweenMove(position, MoveTime).SetEase(functionOfMove))
            .Join(Node.TweenRotate(rotation, MoveTime).SetEase(functionOfMove))
            .OnComplete(callback);
    }

    protected override void Awake()
    {
        (StartRotation, defaultSortingOrder) = (Node.Angle, sortingGroup.SortingOrder);
        rawMeals.ForEach(meal => meal.OnMealSelected += IsMealsEmpty);
    }

    /// <summary>A kind of food, with the names of its animation and skins in the food rig.</summary>
    public sealed record SkewerItem(
        ItemSizeType ItemSizeType, ItemType ItemType, string RotateAnimation, string DotsSkin, string Skin, string FiredSkin);
}
