/*
 * Slides in the board and then the tray of parts, and waits while the child assembles the toy.
 * Mission only sets the scene; the step ends when CurrentGiftOnFixComplete is called from outside,
 * which puts both panels away and calls End.
 */
using Game.Scripts.Game.Stories.Childrens.Field.CreatingGift.Sounds;
using Stories.Childrens.Field.CreatingGift.UI;

namespace Stories.Childrens.Field.CreatingGift.Missions;

/// <summary>The child puts the toy's missing parts back.</summary>
public sealed class GiftCollectionMission : MissionBase
{
    const int MillisecondsBeforeParts = 800;
    const int MillisecondsToAdmire = 500;

    public required GiftUIContainer giftUIController;

    CreatingGiftDictorManager dictor = null!;

    public async void CurrentGiftOnFixComplete()
    {
        // Returns to the caller here; the panels leave half a second later, so the finished toy
        // can be seen. The hiding is not awaited, so End is called while they start to slide.
        await Clock.Delay(MillisecondsToAdmire);
        giftUIController.CollectGiftPanelMain.Hide(Retractable.SlideSeconds);
        giftUIController.CollectGiftPanelSide.Hide(Retractable.SlideSeconds);
        End();
    }

    protected override async void Mission()
    {
        // The banner is shown for this step, while the missions before and after it hide it. The
        // scene keeps the board in a holder clear of the banner.
        AdsManager.ShowSmallBanner();
        dictor.PlayLetsCreateGift();
        giftUIController.CollectGiftPanelMain.Show(Retractable.SlideSeconds);
        await Clock.Delay(MillisecondsBeforeParts);
        giftUIController.CollectGiftPanelSide.Show(Retractable.SlideSeconds);
    }

    [Quack]
    void Construct(CreatingGiftDictorManager dictor) => this.dictor = dictor;
}
