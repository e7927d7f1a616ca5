using Stories.Childrens.Boat.FlagDesign.Flag;
using Stories.Childrens.Boat.FlagDesign.Sounds;

namespace Stories.Childrens.Boat.FlagDesign;

/// <summary>One element of the preview and the kind of choice it shows. A picture may stand for several kinds.</summary>
public sealed class ImageType(ItemType itemType, SpriteRenderer image)
{
    public ItemType ItemType => itemType;
    public SpriteRenderer Image => image;

    /// <summary>Whether the element was changed at least once.</summary>
    public bool FirstChange { get; set; }
}

/// <summary>
/// Shows each choice on the preview flag and stores it, and pops the flag. The panel brings OK once each tab has a
/// choice, which is when every element of the preview has been changed.
/// </summary>
public sealed class FlagController : Component
{
    public required DesignPanel panel;
    public required FlagDataCollection flagDesignCollection;
    public required List<ImageType> imageTypes;
    public required PreviewSlot preview;

    FlagDesignSoundManager soundManager = null!;

    public IReadOnlyList<ImageType> ImageTypes => imageTypes;

    public void SetData(ItemType itemType, int index)
    {
        foreach (var entry in imageTypes.Where(entry => entry.ItemType == itemType))
        {
            switch (itemType)
            {
                // A form keeps the colour chosen meanwhile, except on its first choice, which paints it afresh.
                case ItemType.Flag when entry.FirstChange:
                    SpriteInitialization(entry, itemType, index);
                    break;
                case ItemType.Flag or ItemType.Image:
                    ColorInitialization(entry, itemType, index);
                    SpriteInitialization(entry, itemType, index);
                    break;
                case ItemType.Color:
                    ColorInitialization(entry, itemType, index);
                    break;
            }
            FlagLoader.Save(entry.ItemType, index);
            preview.Pop();
            entry.FirstChange = true;
        }
    }

    protected override void OnEnable() => panel.Chosen += Chosen;

    protected override void OnDisable() => panel.Chosen -= Chosen;

    [Quack]
    void Construct(FlagDesignSoundManager sounds) => soundManager = sounds;

    void Chosen(int tab, int card)
    {
        soundManager.PlayDecorSelection(FlagChoices.Kinds[tab]);
        SetData(FlagChoices.Kinds[tab], card);
    }

    void SpriteInitialization(ImageType entry, ItemType type, int index) =>
        entry.Image.Sprite = flagDesignCollection.SetSprite(type, index);

    void ColorInitialization(ImageType entry, ItemType type, int index) =>
        entry.Image.Color = flagDesignCollection.SetColor(type, index);
}
