using Game.Scripts.Game.Stories.Childrens.Field.CreatingGift.Sounds;
using Stories.Childrens.Field.CreatingGift.UI;
using static Stories.Childrens.Field.CreatingGift.UI.GiftUIContainer;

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
        await Clock.Delay(MillisecondsToAdmire);
        giftUIController.CollectGiftPanelMain.Hide(SlideTime);
        giftUIController.CollectGiftPanelSide.Hide(SlideTime);
        End();
    }

    protected override async void Mission()
    {
        AdsManager.ShowSmallBanner();
        dictor.PlayLetsCreateGift();
        giftUIController.CollectGiftPanelMain.Show(SlideTime);
        await Clock.Delay(MillisecondsBeforeParts);
        giftUIController.CollectGiftPanelSide.Show(SlideTime);
    }

    [Quack]
    void Construct(CreatingGiftDictorManager dictor) => this.dictor = dictor;
}
