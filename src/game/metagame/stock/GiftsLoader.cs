/*
 * Wraps each toy asset of the gift folder in a Gift and registers the list against the player's
 * progress. UnLoadGifts undoes this and relies on LoadGifts having filled the list.
 */
using GiftData = Stories.Childrens.Field.CreatingGift.GiftData;

namespace Bunting.Game.Metagame.Stock;

/// <summary>Loads the toys with their saved counts.</summary>
public sealed class GiftsLoader(IAssetProvider assets, PlayerProgressService player, RegistrationISavedService registry)
{
    public List<Gift> Gifts { get; private set; } = [];

    public void LoadGifts()
    {
        Gifts = [.. assets.InstantiateConsumables(GiftData.Folder).Cast<GiftData>().Select(toy => new Gift(toy))];
        registry.RegisterAndLoad(Gifts, player.Progress);
    }

    public void UnLoadGifts()
    {
        // Each gift updates the progress while it is still listed; clearing first would leave
        // nothing to save or unregister.
        Gifts.ForEach(gift => gift.UpdateProgress(player.Progress));
        Gifts.ForEach(registry.Unregister);
        Gifts.Clear();
    }
}
