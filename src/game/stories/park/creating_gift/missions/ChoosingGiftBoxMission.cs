using Game.Scripts.Game.Stories.Childrens.Field.CreatingGift.Sounds;
using static Stories.Childrens.Field.CreatingGift.PanelButton;

namespace Stories.Childrens.Field.CreatingGift.Missions;

/// <summary>The toy is boxed, and the child confirms a paper, ribbons and a bow. The well-done panel leads on.</summary>
public sealed class ChoosingGiftBoxMission : MissionBase
{
    const int MillisecondsBeforeOk = 3000;
    const int MillisecondsLocked = 1500;

    public required GiftBoxButtonsController giftBoxButtonsController;
    public required GiftBoxAnimation giftBoxAnimation;
    public required RetractableUiElement retractableButtonOK;
    public required Button buttonOK;
    public required WellDone wellDone;
    public required GiftLoader giftLoader;
    public float delayWellDone = 1;

    CreatingGiftDictorManager dictor = null!;
    Action? nextStep;

    public event Action? OnButtonOKShow;

    public async void ShowOkButton(int showDelay)
    {
        await Clock.Delay(showDelay);
        OnButtonOKShow?.Invoke();
        retractableButtonOK.Show(Retractable.SlideSeconds);
    }

    public void LockButtonOk() => buttonOK.Interactable = false;

    public async void UnLockButtonOk(int unLockDelay)
    {
        await Clock.Delay(unLockDelay);
        buttonOK.Interactable = true;
    }

    public void ButtonOkPressed()
    {
        retractableButtonOK.Hide(Retractable.SlideSeconds);
        giftBoxButtonsController.HideAllContent();

        // Hiding wakes the buttons, and a tap on one as it leaves would bring its panel back.
        giftBoxButtonsController.ButtonType.ForEach(button => button.Lock());
        this.AfterRealSeconds(delayWellDone, () => wellDone.SetMainImage(giftLoader.LoadSprite()).Show(1));
    }

    protected override void Mission()
    {
        AdsManager.HideSmallBanner();
        giftBoxAnimation.ShowBox(OfferPaper);
    }

    [Quack]
    void Construct(CreatingGiftDictorManager dictor) => this.dictor = dictor;

    void OfferPaper()
    {
        ShowOkButton(MillisecondsBeforeOk);
        dictor.PlayButtonInfo(TypeOfButton.Package);
        giftBoxButtonsController.ShowButtons();
        giftBoxButtonsController.ShowContent(TypeOfButton.Package);
        giftBoxButtonsController.LockButton(TypeOfButton.Bow);
        giftBoxButtonsController.LockButton(TypeOfButton.Ribbon);
        nextStep = () => giftBoxAnimation.ShowRibbons(OfferRibbons);
        buttonOK.Clicked += LockButtonOk;
        buttonOK.Clicked += () => nextStep();
    }

    void OfferRibbons()
    {
        UnLockButtonOk(MillisecondsLocked);
        dictor.PlayButtonInfo(TypeOfButton.Ribbon);
        giftBoxButtonsController.UnLockButton(TypeOfButton.Ribbon);
        giftBoxButtonsController.ShowContent(TypeOfButton.Ribbon);
        giftBoxButtonsController.LockButton(TypeOfButton.Package);
        nextStep = () => giftBoxAnimation.BowShow(OfferBows);
    }

    void OfferBows()
    {
        UnLockButtonOk(MillisecondsLocked);
        giftBoxButtonsController.UnLockButtons();
        dictor.PlayButtonInfo(TypeOfButton.Bow);
        giftBoxButtonsController.ShowContent(TypeOfButton.Bow);
        nextStep = ButtonOkPressed;
    }
}
