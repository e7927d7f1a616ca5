/*
 * Gives a scene access to its toys through a loader that fills the stock on Awake and unloads it
 * on destruction. Look-ups go through Find, which searches the loaded gifts by type.
 */
using Stories.Childrens.Field.CreatingGift;
using GiftData = Stories.Childrens.Field.CreatingGift.GiftData;
using GiftType = Bunting.Game.Metagame.Stock.GiftEnumsContainer.GiftType;

namespace Bunting.Game.Metagame.Stock;

/// <summary>A scene's stock of toys.</summary>
public sealed class GiftController : Component
{
    ISaveLoadService store = null!;
    GiftsLoader loader = null!;

    public List<Gift> Gifts => loader.Gifts;

    /// <summary>The stock is there when the scene's other components wake.</summary>
    public override int ExecutionOrder => -100;

    /// <summary>
    /// Must run before Awake, which already uses the loader created here.
    /// </summary>
    [Quack]
    public void Construct(
        ISaveLoadService store, IAssetProvider assets, PlayerProgressService player, RegistrationISavedService registry) =>
        (this.store, loader) = (store, new GiftsLoader(assets, player, registry));

    /// <summary>
    /// Null when no toy of that type is in stock, so callers must check; GetGiftPrefab behaves the
    /// same.
    /// </summary>
    public Sprite? GetSprite(GiftType type) => Find(type)?.Sprite;

    public GiftPartsPrefab? GetGiftPrefab(GiftType type) => Find(type)?.Prefab;

    public GiftController SaveProgress()
    {
        store.SaveProgress();
        return this;
    }

    protected override void Awake() => loader.LoadGifts();

    protected override void OnDestroy() => loader.UnLoadGifts();

    GiftData? Find(GiftType type) => Gifts.Find(gift => gift.Data.Type == type)?.Data;
}
