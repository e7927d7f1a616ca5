/*
 * Dresses the parts listed in spriteTypes from the catalogue when the component is enabled, by
 * saved indexes or by random ones. LoadSprites and RandomSprites choose the indexes and pass them
 * as functions to Wrap, Tie and PutOnBow, which set pictures and colours on the renderers. Save
 * only stores an index, so a box already on show changes at the next LoadSprites.
 */
namespace Stories.Childrens.Field.CreatingGift;

/// <summary>Keeps the chosen box design, and dresses a box in it or in a random one when enabled.</summary>
public sealed class GiftBoxLoader : Component
{
    public const string GiftBoxName = "GiftBox";

    public SpriteRenderer? spriteGift;
    public GiftBoxDataCollection giftBoxDesignCollection = GiftBoxDesigns.Collection;
    public List<GiftBoxType> spriteTypes = [];
    public bool loadBox;
    public bool loadGift;
    public bool randomBox;
    public bool randomGift;

    /// <summary>Needed only to show a toy.</summary>
    public GiftLoader? giftLoader;

    public GiftBoxDataCollection GiftBoxDesignCollection => giftBoxDesignCollection;

    /// <summary>
    /// The key ends in the enum member's name, as in GiftBoxBow, so renaming a member loses the
    /// choices saved under it.
    /// </summary>
    public void Save(ItemType name, int index) => Prefs.SetInt(GiftBoxName + name, index);

    public int Load(ItemType type)
    {
        if (Prefs.HasKey(GiftBoxName + type))
            return Prefs.GetInt(GiftBoxName + type);
        Log.Error($"<color=red>Нет сохранений, загружен рандом({type})!</color>");
        return LoadRandom(type);
    }

    public int LoadRandom(ItemType type) => Rng.Range(0, giftBoxDesignCollection.DataOf(type)?.Items.Count ?? 0);

    /// <summary>
    /// Entries of the types Box, Color and Bow set off the dressing; without a Box entry, for
    /// instance, no paper is changed.
    /// </summary>
    public void LoadSprites()
    {
        foreach (var entry in spriteTypes)
        {
            if (entry.ItemType == ItemType.Box)
                Wrap(() => Load(ItemType.Box));
            else if (entry.ItemType == ItemType.Color)
                Tie(() => Load(ItemType.Color));
            else if (entry.ItemType == ItemType.Bow)
                PutOnBow(entry, () => Load(ItemType.Bow));
        }
    }

    /// <summary>Any paper, and ribbons that match the bow.</summary>
    public void RandomSprites()
    {
        foreach (var entry in spriteTypes.Where(entry => entry.ItemType is ItemType.Box or ItemType.Bow))
        {
            // Drawn once per entry, before the calls, so that the parts agree: for a bow, index 3
            // gives the rosette and violet ribbons.
            var index = Rng.Range(0, GiftBoxDesigns.Count);
            if (entry.ItemType == ItemType.Box)
            {
                Wrap(() => index);
                continue;
            }
            Tie(() => index);
            PutOnBow(entry, () => index);
        }
    }

    public void SpriteInitialization(GiftBoxType entry, ItemType type, int index) =>
        entry.SpriteRenderer.Sprite = giftBoxDesignCollection.SetSprite(type, index);

    public void ColorInitialization(GiftBoxType entry, ItemType type, int index) =>
        entry.SpriteRenderer.Color = giftBoxDesignCollection.SetColor(type, index);

    protected override void OnEnable()
    {
        // The random flags win over the load flags. Without a gift loader the toy's picture is
        // cleared.
        if (loadGift && !randomGift)
            spriteGift?.Sprite = giftLoader?.LoadSprite();
        if (loadBox && !randomBox)
            LoadSprites();
        if (randomBox)
            RandomSprites();
        if (randomGift)
            spriteGift?.Sprite = giftLoader?.LoadRandomSprite();
    }

    /// <summary>
    /// A loader that is already set is kept.
    /// </summary>
    [Quack]
    void Construct(GiftLoader? loader) => giftLoader ??= loader;

    void Wrap(Func<int> index)
    {
        // The part's own type selects the piece, and the index the paper.
        foreach (var paper in spriteTypes.Where(entry => entry.ItemType.IsPaper))
            SpriteInitialization(paper, paper.ItemType, index());
    }

    void Tie(Func<int> index)
    {
        // Looks up the Color designs whatever the ribbon's own type, and changes its tint but not
        // its picture.
        foreach (var ribbon in spriteTypes.Where(entry => entry.ItemType.IsRibbon))
            ColorInitialization(ribbon, ItemType.Color, index());
    }

    void PutOnBow(GiftBoxType bow, Func<int> index)
    {
        ColorInitialization(bow, ItemType.Bow, index());
        SpriteInitialization(bow, ItemType.Bow, index());
    }
}
