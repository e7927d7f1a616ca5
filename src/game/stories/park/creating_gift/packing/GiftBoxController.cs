/*
 * Turns a chosen type and index into sprites and colours on the preview images, and saves the
 * choice. GiftDesigns calls SetData for each design chosen on the panel. Dress decides which
 * images a type affects, as some types change more than their own entry.
 */
namespace Stories.Childrens.Field.CreatingGift;

/// <summary>Shows each chosen design on the box, and saves it.</summary>
public sealed class GiftBoxController : Component
{
    public required GiftBoxDataCollection boxDesignCollection;
    public required GiftBoxLoader boxLoader;
    public required List<ImageType> imageTypes;

    public List<ImageType> ImageTypes => imageTypes;

    public void SetData(ItemType type, int index)
    {
        // A type with no entry in the list is neither shown nor saved.
        foreach (var entry in imageTypes.Where(entry => entry.ItemType == type))
        {
            Dress(entry, index);
            entry.Preview.Pop();
            boxLoader.Save(type, index);
        }
    }

    public void SpriteInitialization(ImageType entry, ItemType type, int index) =>
        entry.Image.Sprite = boxDesignCollection.SetSprite(type, index);

    public void ColorInitialization(ImageType entry, ItemType type, int index) =>
        entry.Image.Color = boxDesignCollection.SetColor(type, index);

    void Dress(ImageType entry, int index)
    {
        switch (entry.ItemType)
        {
            case ItemType.Color:
                // A colour choice tints the ribbon images and leaves their sprites alone.
                foreach (var ribbon in imageTypes.Where(other => other.ItemType.IsRibbon))
                    ColorInitialization(ribbon, ItemType.Color, index);
                break;
            case ItemType.Box:
                // Each paper image looks up the index under its own type. Choosing Box with index
                // 2 gives every paper image the sprite numbered 2 in its own set, so those sets
                // must run in the same order.
                foreach (var paper in imageTypes.Where(other => other.ItemType.IsPaper))
                    SpriteInitialization(paper, paper.ItemType, index);
                break;
            default:
                ColorInitialization(entry, entry.ItemType, index);
                SpriteInitialization(entry, entry.ItemType, index);
                break;
        }
    }
}
