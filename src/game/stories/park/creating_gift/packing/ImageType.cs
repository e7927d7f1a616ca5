namespace Stories.Childrens.Field.CreatingGift;

/// <summary>A renderer of the box that the child is designing.</summary>
public sealed record ImageType(ItemType ItemType, SpriteRenderer Image)
{
    /// <summary>Pops at each new design.</summary>
    public PreviewSlot Preview => Image.Node.Require<PreviewSlot>();
}
