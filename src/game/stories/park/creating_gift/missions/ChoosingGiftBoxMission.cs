/*
 * Runs the wrapping as a chain of steps driven by one OK button. Mission has the box packed, and
 * its callback offers papers; each confirmation then runs nextStep, which plays an animation whose
 * callback offers the next tray and sets the following nextStep. The chain goes paper, ribbons,
 * bow, Finish.
 */
using Game.Scripts.Game.Stories.Childrens.Field.CreatingGift.Sounds;

namespace Stories.Childrens.Field.CreatingGift.Missions;

/// <summary>The toy is boxed, and the child confirms a paper, ribbons and a bow. The well-done panel leads on.</summary>
public sealed class ChoosingGiftBoxMission : MissionBase
{
    const float SecondsOkIsLocked = 1.5f;

    public required DesignPanel panel;
    public required GiftBoxAnimation giftBoxAnimation;
    public required WellDone wellDone;
    public required GiftLoader giftLoader;
    public float delayWellDone = 1;

    CreatingGiftDictorManager dictor = null!;
    /// <summary>
    /// Holds what the next OK will do. The empty action is replaced in OfferPaper before OnOk is
    /// subscribed.
    /// </summary>
    Action nextStep = () => { };

    RetractableButton Ok => panel.ok!;

    protected override void Mission()
    {
        AdsManager.HideSmallBanner();
        giftBoxAnimation.ShowBox(OfferPaper);
    }

    protected override void OnDisable() => panel.Confirmed -= OnOk;

    [Quack]
    void Construct(CreatingGiftDictorManager dictor) => this.dictor = dictor;

    void OnOk()
    {
        // Locked before the step runs, so a second tap during the animation cannot start the same
        // step again. The next offer unlocks it after 1.5 seconds; after Finish it stays locked.
        Ok.Interactable = false;
        nextStep();
    }

    void OfferPaper()
    {
        dictor.PlayChoosePackage();
        panel.Show(open: DesignPanels.Paper);
        panel.Lock(DesignPanels.Bows);
        panel.Lock(DesignPanels.Ribbons);
        nextStep = () => giftBoxAnimation.ShowRibbons(OfferRibbons);
        panel.Confirmed += OnOk;
    }

    void OfferRibbons()
    {
        UnlockOkSoon();
        dictor.PlayChooseRibbon();
        panel.Unlock(DesignPanels.Ribbons);
        panel.Open(DesignPanels.Ribbons);
        // Paper is locked only after the ribbons tray has been opened, so the tray being locked is
        // no longer the one just asked for.
        panel.Lock(DesignPanels.Paper);
        nextStep = () => giftBoxAnimation.BowShow(OfferBows);
    }

    void OfferBows()
    {
        UnlockOkSoon();
        // Ribbons were unlocked in the step before, so from here the child may change paper,
        // ribbons and bow until the last OK.
        panel.Unlock(DesignPanels.Paper);
        panel.Unlock(DesignPanels.Bows);
        dictor.PlayChooseBow();
        panel.Open(DesignPanels.Bows);
        nextStep = Finish;
    }

    void Finish()
    {
        panel.Hide();
        this.AfterRealSeconds(delayWellDone, () => wellDone.SetMainImage(giftLoader.LoadSprite()).Show(1));
    }

    void UnlockOkSoon() => this.AfterRealSeconds(SecondsOkIsLocked, () => Ok.Interactable = true);
}
