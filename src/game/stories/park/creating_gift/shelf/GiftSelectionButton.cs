/*
 * Presents one toy and announces it when pressed. SetGiftData gives it the toy and its picture,
 * then one of the Activate methods sets the background and whether a count, a price or neither is
 * seen. A press plays a click and raises OnGiftData with the toy.
 */
namespace Stories.Childrens.Field.CreatingGift;

/// <summary>A toy on the shelf, with its price or the number owned.</summary>
public sealed class GiftSelectionButton : Component
{
    public required Button button;
    public required Image giftImage;
    public required Image buttonImage;
    public required Node costObject;
    public required Label costText;
    public required Label countText;

    /// <summary>
    /// Static, so one subscription hears the buttons of all tabs; a listener stays referenced until
    /// it unsubscribes.
    /// </summary>
    public static event Action<GiftData>? OnGiftData;

    public GiftData GiftData { get; private set; } = null!;
    public Button Button => button;

    public void SetGiftData(GiftData giftData) => (GiftData, giftImage.Sprite) = (giftData, giftData.Sprite);

    public void ActivateButtonImage(Sprite background)
    {
        DeactivateAll();
        buttonImage.Sprite = background;
    }

    public void ActivateCount(Sprite background, int count)
    {
        // This comes first because it hides both labels, the count included.
        ActivateButtonImage(background);
        countText.Node.SetActive(true);
        countText.Text = $"{count}";
    }

    public void ActivateCost(Sprite background, int cost)
    {
        ActivateButtonImage(background);
        costObject.SetActive(true);
        costText.Text = $"{cost}";
    }

    public void DeactivateAll()
    {
        costObject.SetActive(false);
        countText.Node.SetActive(false);
    }

    public void ButtonClick()
    {
        SoundsController.PlaySound(SoundNames.RoundButtonClick);
        OnGiftData?.Invoke(GiftData);
    }

    protected override void Awake() => button.Clicked += ButtonClick;
}
