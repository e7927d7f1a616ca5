/*
 * Takes one place on a skewer through its states and shows the matching skin on its rig. The
 * skewer assigns an item and then asks for the preview; a MealPart of the same type that is let go
 * inside the trigger puts the raw piece there and raises OnMealSelected. The browned overlay is
 * the same class, driven through ActiveFriedItem and a slowly rising alpha. Item has to be set
 * before a state that draws, because Show reads its animation.
 */
using Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.UI;
using Game.Scripts.Game.Stories.Childrens.Field.Brazier.Sounds;

namespace Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.Props;

/// <summary>A place for one piece of food on a skewer, or the browned overlay of such a place.</summary>
public sealed class Meal : Component, ITriggerEnter, ITriggerExit
{
    const float AlphaPerSpeed = 0.01f;

    public required Rig skeletonAnimation;

    BrazierSoundManager soundManager = null!;
    Tween? transparentTween;

    public event Action? OnMealSelected;

    public StateOfMeal State { get; private set; }
    public Skewer.SkewerItem? Item { get; private set; }

    /// <summary>
    /// A preview is only an outline, so it still counts as empty, whereas HasChooseItem does not.
    /// Skewer relies on both when it picks places to preview and when it checks whether it is full.
    /// </summary>
    public bool Empty => State is StateOfMeal.Empty or StateOfMeal.Preview;

    /// <summary>
    /// Sets State directly rather than through SwitchState, so nothing is drawn until the preview
    /// is asked for.
    /// </summary>
    public void SetTypeOfMeal(Skewer.SkewerItem item) => (Item, State) = (item, StateOfMeal.HasChooseItem);

    public void ClearMeal() => (Item, State) = (null, StateOfMeal.Empty);

    public void SwitchState(StateOfMeal state)
    {
        if (state == State)
            return;
        State = state;
        switch (state)
        {
            case StateOfMeal.Empty or StateOfMeal.HasChooseItem:
                break;
            case StateOfMeal.Preview:
                Show(Item!.DotsSkin);
                break;
            case StateOfMeal.OnSkewer:
                soundManager.PlayMealAppearance();
                StopRotate();
                Show(Item!.Skin);
                SetInteractable(false);
                break;
            case StateOfMeal.Frying:
                Show(Item!.FiredSkin);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(state));
        }
    }

    public void ActivateItemPreview() => SwitchIfChosen(StateOfMeal.Preview);

    public void ActiveFriedItem() => SwitchIfChosen(StateOfMeal.Frying);

    public void ActiveItemOnSkewer()
    {
        // The state changes before the event is raised, so that a listener counting the filled
        // places includes this one.
        SwitchIfChosen(StateOfMeal.OnSkewer);
        OnMealSelected?.Invoke();
    }

    public void SetMealAlpha(float alpha) => skeletonAnimation.Alpha = alpha;

    /// <summary>
    /// Speed-based, so the last number is alpha per second and not a duration: a speed of 2.5 gives
    /// 0.025, or about 40 seconds from 0 to 1.
    /// </summary>
    public void SetMealAlpha(float alpha, float speed) => transparentTween =
        Tween.To(this, () => skeletonAnimation.Alpha, SetMealAlpha, alpha, speed * AlphaPerSpeed)
            .SetSpeedBased().SetEase(Ease.Linear);

    public void StopAlphaSetter() => transparentTween.KillIfValid();

    public void Rotate() => (skeletonAnimation.Loop, skeletonAnimation.TimeScale) = (true, 1);

    public void StopRotate() => skeletonAnimation.TimeScale = 0;

    public void SetInteractable(bool value) => Node.Get<Collider>()?.Enabled = value;

    /// <summary>
    /// Contact alone fills nothing; it only makes the place listen for the drop, and leaving the
    /// trigger cancels that. A place without an item matches no part, as its type is null.
    /// </summary>
    public void OnTriggerEnter(Collider other)
    {
        if (other.Get<MealPart>() is { } part && part.MealType == Item?.ItemType)
            part.OnDragEnd += ActivateItem;
    }

    public void OnTriggerExit(Collider other) => other.Get<MealPart>()?.OnDragEnd -= ActivateItem;

    [Quack]
    void Construct(BrazierSoundManager sounds) => soundManager = sounds;

    void ActivateItem(MealPart part)
    {
        part.OnDragEnd -= ActivateItem;

        // A skewer that is still waiting for its turn takes nothing.
        if (State == StateOfMeal.Preview)
            ActiveItemOnSkewer();
    }

    /// <summary>
    /// A place that was given no item stays Empty and has a null Item, which the drawing states
    /// would dereference.
    /// </summary>
    void SwitchIfChosen(StateOfMeal state)
    {
        if (State != StateOfMeal.Empty)
            SwitchState(state);
    }

    void Show(string skin)
    {
        skeletonAnimation.Animation = Item!.RotateAnimation;
        skeletonAnimation.SetSkin(skin);
    }
}
