using Additions.Holders;

namespace Game.Scripts.Game.Stories.Childrens.Field.Brazier.FirstScene.UI;

/// <summary>A card of the food tray. Together the cards hand out one piece at a time.</summary>
public sealed class MealHolder : ShrinkingHolder
{
    static bool isLockCreation;

    public static void Lock() => isLockCreation = true;

    public static void Unlock() => isLockCreation = false;

    public override void Initialize()
    {
        // The last visit may have been left in mid-drag.
        Unlock();
        HoldableObject.OnDragEnd += Unlock;
    }

    protected override void CreateNewPart(HoldableObject template)
    {
        if (isLockCreation)
            return;
        SoundsController.PlaySound(SoundNames.RoundButtonClick);
        Fabrick.CreatePart(template, Node.Position)?.StartDrag();
        Lock();
    }

    protected override void OnDestroy() => HoldableObject.OnDragEnd -= Unlock;
}
