/*
 * Opens the toy shelf and turns one accepted choice into the toy to assemble. Mission subscribes
 * to the static GiftSelectionButton.OnGiftData, and SetGiftEnum handles each choice: it settles
 * the price, pays any progress owed, starts the puzzle, puts the shelf and coin counter away,
 * saves and ends. A refused choice changes none of these and leaves the shelf open.
 */
using Game.Scripts.Game.Stories.Childrens.Field.CreatingGift.Sounds;
using Stories.Childrens.Field.CreatingGift.UI;

namespace Stories.Childrens.Field.CreatingGift.Missions;

/// <summary>The child picks a toy from the shelf. The story's progress is paid for this choice, not at its end.</summary>
public sealed class SelectGiftMission : MissionBase
{
    public required GiftUIContainer giftUIMediator;
    public required GiftCollectionController giftCollectionController;

    GameCurrencyController coins = null!;
    CurrencyTableController coinCounter = null!;
    IProgressRewardService rewards = null!;
    ISaveLoadService store = null!;
    DataContainer data = null!;
    CreatingGiftSoundManager sounds = null!;
    CreatingGiftDictorManager dictor = null!;

    public void SetGiftEnum(GiftData giftData)
    {
        // A toy with a count of one or more uses up one and earns no progress. With a count of
        // zero it must be acquired, and only then is progress paid, by its kind of access. If it
        // cannot be acquired, the mission goes on and the child may pick another.
        if (giftData.Count >= 1)
            giftData.DecreaseCount(1);
        else if (TryAcquire(giftData))
            PayUpTo(data.GameProgressData.RewardFor(giftData.ConsumableAccess));
        else
            return;

        giftCollectionController.ActiveGift(giftData.Type);
        giftUIMediator.GiftScrollPanel.Hide(Retractable.SlideSeconds);
        coinCounter.Hide(Retractable.SlideSeconds);
        // Saved after the count, coins and progress have changed, and before End hands over to the
        // next mission.
        store.SaveProgress();
        End();
    }

    protected override void Mission()
    {
        AdsManager.HideSmallBanner();
        GiftSelectionButton.OnGiftData += SetGiftEnum;
        dictor.PlayChooseGift();
        sounds.PlayShowPanel();
        giftUIMediator.GiftScrollPanel.Show(Retractable.SlideSeconds);
        coinCounter.Show(Retractable.SlideSeconds);
    }

    /// <summary>
    /// The event is static and outlives this mission, so the handler must be removed or it would go
    /// on reacting to later choices.
    /// </summary>
    protected override void OnDisable() => GiftSelectionButton.OnGiftData -= SetGiftEnum;

    [Quack]
    void Construct(
        GameCurrencyController coins, CurrencyTableController coinCounter, IProgressRewardService rewards, ISaveLoadService store,
        DataContainer data, CreatingGiftSoundManager sounds, CreatingGiftDictorManager dictor)
    {
        (this.coins, this.coinCounter, this.rewards, this.store) = (coins, coinCounter, rewards, store);
        (this.data, this.sounds, this.dictor) = (data, sounds, dictor);
    }

    bool TryAcquire(GiftData gift)
    {
        // Toys that do not cost coins are accepted whenever their access is a defined enum value;
        // the coins are not touched.
        if (gift.ConsumableAccess != ConsumableAccess.InternalCurrency)
            return Enum.IsDefined(gift.ConsumableAccess);
        if (!coins.TryDecreaseCurrency(gift.Cost))
            return false;
        coins.DecreaseCurrency(gift.Cost);
        return true;
    }

    /// <summary>A second visit in one birthday earns only what its toy is worth beyond the first.</summary>
    void PayUpTo(float level)
    {
        // Nothing is paid when this scene has no progress entry, or when the toy is worth no more
        // than has already been paid.
        if (rewards.StoryLineProgressData.EntryOf(SceneLoader.GetCurrentScene()) is not { } entry || level <= entry.UsedProgress)
            return;
        // With 0.25 already used and a toy worth 0.4, 0.15 is paid and recorded. The difference is
        // taken before the entry changes, so the reward and the record agree.
        var unpaid = level - entry.UsedProgress;
        rewards.DoProgressReward(unpaid);
        entry.IncreaseUsedProgress(unpaid);
    }
}
