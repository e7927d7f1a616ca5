/*
 * Creates a food piece from a card's template and starts its drag at once. One static flag, shared
 * by all the cards, then refuses further pieces until HoldableObject.OnDragEnd clears it.
 */
using Additions.Holders;

namespace Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.UI;

/// <summary>A card of the food tray. Together the cards hand out one piece at a time.</summary>
public sealed class MealHolder : DragableObjectHolder
{
    const int ScaleMilliseconds = 500;

    static bool isLockCreation;

    public static void Lock() => isLockCreation = true;

    public static void Unlock() => isLockCreation = false;

    public override void Initialize()
    {
        // The last visit may have been left in mid-drag.
        Unlock();
        HoldableObject.OnDragEnd += Unlock;
    }

    public override Task HidePart(Action? callback = null) => ScalePicture(0, callback);

    public override Task ShowPart(Action? callback = null)
    {
        // Growth starts from nothing, whatever scale the picture had before.
        objectImage.Node.LocalScale = Vec2.Zero;
        return ScalePicture(1, callback);
    }

    protected override void CreateNewPart(HoldableObject template)
    {
        if (isLockCreation)
            return;
        SoundsController.PlaySound(SoundNames.RoundButtonClick);
        Fabrick.CreatePart(template, Node.Position)?.StartDrag();
        Lock();
    }

    /// <summary>
    /// Pairs with the subscription in Initialize, so the event keeps no handler for a destroyed
    /// card.
    /// </summary>
    protected override void OnDestroy() => HoldableObject.OnDragEnd -= Unlock;

    async Task ScalePicture(float scale, Action? callback)
    {
        // The tween takes seconds and the delay milliseconds, so 500 becomes 0.5 here; the
        // callback hangs on the tween, while the returned task follows the delay.
        objectImage.Node.TweenScale(scale, ScaleMilliseconds / 1000f).OnComplete(callback);
        await Clock.Delay(ScaleMilliseconds);
    }
}
