/*
 * Unlocks the guests' boxes and ends the step when as many openings have been counted as there are
 * guests.
 */
using Game.Scripts.Game.Stories.Childrens.Giveaways.MissionSequence;

namespace Game.Scripts.Game.Stories.Childrens.Giveaways.MissionsSequence;

/// <summary>The child hands out boxes until every guest has opened one.</summary>
public sealed class GiveOtherGiftBoxMissions : GiftBoxesMission
{
    int openedGifts;

    protected override void Mission()
    {
        // Handlers go on before the boxes are unlocked, so no opening is missed.
        Initialization.OtherCharacters.ForEach(guest => guest.OnGiftIsOpened += CountGift);
        Boxes.InteractableOtherBoxes();
    }

    void CountGift()
    {
        // With 4 guests, openings 1 to 3 return here and the fourth goes on.
        if (++openedGifts < Initialization.OtherCharacters.Count)
            return;
        Initialization.OtherCharacters.ForEach(guest => guest.OnGiftIsOpened -= CountGift);
        End();
    }
}
