namespace Stories.Childrens.Field.CreatingGift;

/// <summary>A renderer of the box that the child is designing.</summary>
public sealed record ImageType(ItemType ItemType, SpriteRenderer Image)
{
    /// <summary>Whether a design of this kind has been applied.</summary>
    public bool FirstChange { get; set; }

    public Vec2 InitialScale { get; set; }
}
