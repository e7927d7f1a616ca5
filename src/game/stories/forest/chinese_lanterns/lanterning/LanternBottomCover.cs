namespace Game.Scripts.Game.Stories.Childrens.Field.ChineseLanten;

/// <summary>The candle in its ring that the father carries to the chosen lantern, in that lantern's colours.</summary>
public sealed class LanternBottomCover : Component
{
    public required SpriteRenderer bottomCover;
    public required List<Cover> covers;

    public void SetBottomCover(int id, Vec2 scale)
    {
        if (covers.Find(cover => cover.id == id) is { } match)
            bottomCover.Sprite = match.sprite;
        bottomCover.Node.LocalScale = scale;
    }

    /// <summary>The ring that fits one lantern.</summary>
    public sealed record Cover(int id, Sprite sprite);
}
