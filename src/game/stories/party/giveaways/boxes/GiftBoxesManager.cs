/*
 * Holds the scene's main box and the guests' boxes, and deals out the toys. Construct has to come
 * before Awake, which gives every box its loader. InitMainGiftBox then makes the list of toys and
 * takes one out, and InitOtherGiftBoxes draws from what remains.
 */
using Game.Scripts.Game.Stories.Childrens.Giveaways.MainGift;
using Game.Scripts.Game.Stories.Childrens.Giveaways.OtherGifts;
using Stories.Childrens.Field.CreatingGift;
using GiftData = Stories.Childrens.Field.CreatingGift.GiftData;

namespace Game.Scripts.Game.Stories.Childrens.Giveaways;

/// <summary>Knows the scene's boxes, and puts a different toy into each.</summary>
public sealed class GiftBoxesManager : Component
{
    public required MainGiftBox mainGiftBox;
    public required List<OtherGiftBox> otherGiftBoxes;

    GiftController giftController = null!;
    GiftLoader giftLoader = null!;
    /// <summary>
    /// The toys not yet dealt. TakeOut shrinks it, so one main box and four others need at least
    /// five.
    /// </summary>
    List<GiftData> giftsData = [];

    public MainGiftBox MainGiftBox => mainGiftBox;
    /// <summary>
    /// Searched afresh on each read, so it leaves out a box as soon as it is presented.
    /// </summary>
    public List<OtherGiftBox> IsNotPresentedGiftBoxes => otherGiftBoxes.FindAll(box => !box.IsPresented);

    public void Construct(GiftController giftController, GiftLoader giftLoader) =>
        (this.giftController, this.giftLoader) = (giftController, giftLoader);

    public GiftBoxesManager InitMainGiftBox()
    {
        // ConvertAll makes a new list, so taking toys out leaves the controller's own list whole.
        giftsData = giftController.Gifts.ConvertAll(gift => gift.Data);
        var type = giftLoader.LoadRandom();
        // First throws if no toy has the type the loader gave, so each type it can give must be
        // among the controller's gifts.
        mainGiftBox.InitGiftBox().SetGiftImage(TakeOut(giftsData.First(gift => gift.Type == type)));
        return this;
    }

    public GiftBoxesManager InitOtherGiftBoxes()
    {
        otherGiftBoxes.ForEach(box => box.SetGiftImage(TakeOut(Rng.Pick(giftsData))));
        return this;
    }

    public void InteractableOtherBoxes() => otherGiftBoxes.ForEach(box => box.DragNDrop.Interactable = true);

    protected override void Awake()
    {
        mainGiftBox.GiftBoxLoader.giftLoader = giftLoader;
        otherGiftBoxes.ForEach(box => box.GiftBoxLoader.giftLoader = giftLoader);
    }

    Sprite? TakeOut(GiftData gift)
    {
        giftsData.Remove(gift);
        return gift.Sprite;
    }
}
