namespace Stories.Childrens.Field.CreatingGift;

/// <summary>A piece of the box that moves between two local positions.</summary>
public sealed class GiftBoxPart : Component
{
    public Vec2 ShowPos { get; init; }
    public Vec2 HidePos { get; init; }
    public Ease Ease { get; init; } = Ease.Linear;
}
