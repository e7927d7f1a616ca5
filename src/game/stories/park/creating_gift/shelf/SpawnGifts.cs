/*
 * Makes a button for each toy in the stock when the component starts. Each goes on the tab whose
 * SmileScore matches and into that tab's list, which BookmarksContoller hands to its listeners.
 * Spawn does not clear earlier buttons, so a second call would add them all again.
 */
namespace Stories.Childrens.Field.CreatingGift;

/// <summary>Fills the shelf's tabs with a button for each toy of the stock.</summary>
public sealed class SpawnGifts : Component
{
    public required GiftSelectionButton giftPrefab;
    public required List<GiftTab> giftTabs;
    public required Sprite free;
    public required Sprite internalCurrency;

    GiftController stock = null!;

    public void Spawn()
    {
        foreach (var gift in stock.Gifts.Select(gift => gift.Data))
        {
            // First throws if no tab has the toy's score.
            var tab = giftTabs.First(tab => tab.SmileScore == gift.SmailScore);
            var button = giftPrefab.Copy(tab.Node);
            tab.SelectionButtons.Add(button);
            button.SetGiftData(gift);

            // A toy for InternalCurrency with Count 2 shows 2; with Count 0 and Cost 50 it shows
            // 50.
            if (gift.ConsumableAccess != ConsumableAccess.InternalCurrency)
                button.ActivateButtonImage(free);
            else if (gift.Count > 0)
                button.ActivateCount(internalCurrency, gift.Count);
            else
                button.ActivateCost(internalCurrency, gift.Cost);
        }
    }

    protected override void Start() => Spawn();

    [Quack]
    void Construct(GiftController stock) => this.stock = stock;
}
