/*
 * Fills a panel with one sample for each design of its item type and lets one be chosen at a time.
 * Awake builds the samples by copying the prefab, and Start then picks one at random through
 * SelectMaterial, the same path a click takes. The choice goes out through a static event.
 */
using Game.Scripts.Game.Stories.Childrens.Field.CreatingGift.Sounds;

namespace Stories.Childrens.Field.CreatingGift;

/// <summary>A panel of samples for one part of the box. It begins with a random one chosen.</summary>
public sealed class GiftBoxPanelController : Component
{
    public required ItemType itemType;
    public required GiftBoxDataCollection giftBoxDesignCollection;
    public required RetractableUiElement retractableUiElement;
    public required GiftBoxCapsule prefab;
    public required Node content;

    CreatingGiftSoundManager sounds = null!;

    /// <summary>
    /// Shared by the panels, so a listener must look at the item type to know which one spoke.
    /// </summary>
    public static event Action<ItemType, int>? OnSetIndex;

    public List<GiftBoxCapsule> PanelItems { get; } = [];

    /// <summary>Whether the panel has ever finished opening.</summary>
    public bool FirstShow { get; private set; }

    public void Initialization()
    {
        // The last matching collection is used; with no match the panel stays empty, and Start
        // chooses nothing.
        foreach (var item in giftBoxDesignCollection.Items.LastOrDefault(item => item.Type == itemType)?.Data.Items ?? [])
        {
            var sample = prefab.Copy(content);
            // The count before adding is the sample's zero-based index: the first gets 0, the
            // second 1.
            sample.Initialize(item.Sprite, item.Color, PanelItems.Count, SelectMaterial);
            PanelItems.Add(sample);
        }
    }

    public void SelectMaterial(GiftBoxCapsule sample)
    {
        // The chosen sample is hidden too, but ShowSelection below stops that tween and grows its
        // ring again.
        PanelItems.ForEach(other => other.HideSelection());
        sounds.PlaySelectElementSidePanel();
        sample.ShowSelection();
        OnSetIndex?.Invoke(itemType, sample.Index);
    }

    protected override void Awake()
    {
        Initialization();
        retractableUiElement.OnPanelOpened += () => FirstShow = true;
    }

    protected override void Start()
    {
        if (PanelItems.Count > 0)
            SelectMaterial(Rng.Pick(PanelItems));
    }

    [Quack]
    void Construct(CreatingGiftSoundManager sounds) => this.sounds = sounds;
}
