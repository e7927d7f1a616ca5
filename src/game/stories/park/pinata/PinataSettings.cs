namespace Stories.Childrens.Field.Pinata;

/// <summary>One form of the pinata: its picture, and where on it the rope is tied.</summary>
public sealed class PinataSettings
{
    public required Sprite pinataSprite;

    /// <summary>In the pinata's own space.</summary>
    public Vec2 ropePivot;

    public Sprite PinataSprite => pinataSprite;
    public Vec2 RopePivot => ropePivot;
}
