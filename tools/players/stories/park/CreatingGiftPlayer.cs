/*
 * Follows the mission through choosing a gift, gathering its parts and designing the box, with one
 * short move for each turn. Tapping goes through a helper that picks among whatever can be
 * pressed. A mission whose condition fails is left for a later turn.
 */
using Stories.Childrens.Field.CreatingGift;
using Stories.Childrens.Field.CreatingGift.Missions;
using Stories.Childrens.Field.CreatingGift.UI;

namespace Bunting.Tools.Players.Stories.Park;

/// <summary>Browses the shelf until a toy can be had, carries its parts home, and tries a design at each step.</summary>
[Plays(Scenes.CreatingGift, Scenes.FieldMap)]
sealed class CreatingGiftPlayer : Player
{
    protected internal override void Act()
    {
        Hand.Wait(1);
        switch (Eyes.Mission)
        {
            case SelectGiftMission:
                TapAny<Bookmark>();
                TapAny<GiftSelectionButton>();
                break;
            case GiftCollectionMission when Eyes.Find<GiftPartsDragNDrop>() is { Target: { } place } part:
                Hand.Drag(part, Eyes.MiddleOf(place));
                break;
            case ChoosingGiftBoxMission { panel.ok: { Interactable: true } ok } when Eyes.CanPress(ok):
                TapAny<DesignCard>();
                Hand.Tap(ok);
                break;
        }
    }

    void TapAny<T>() where T : Component
    {
        if (Eyes.FindAll<T>().FindAll(Eyes.CanPress) is [_, ..] choices)
            Hand.Tap(Pick(choices));
        // Waits even if nothing was tapped, so the gift buttons are looked up a second after the
        // bookmark.
        Hand.Wait(1);
    }
}
