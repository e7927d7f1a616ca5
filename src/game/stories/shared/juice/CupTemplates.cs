namespace Stories.Childrens.Field.Juice;

/// <summary>The pictures of a glass that a <see cref="Cup"/> fills: the juice that rises, and the two coats of its surface.</summary>
public sealed record CupPictures(Node Fill, Node Top, SpriteRenderer Juice, SpriteRenderer TopOutside, SpriteRenderer TopInside);

/// <summary>Draws a glass of juice.</summary>
public static class CupTemplates
{
    /// <summary>Where a stream poured into the glass is drawn, from the glass's own order: over the juice, under the front.</summary>
    public const int StreamStep = 4;

    /// <summary>
    /// Draws a glass under a node from the pieces of one picture sheet, named <c>cup_back</c>, <c>juice</c>,
    /// <c>top_outside</c>, <c>top_inside</c> and <c>cup_front</c>: the back, the juice and its surface, and the front over
    /// them all, from the given order on.
    /// </summary>
    public static CupPictures AddGlass(this Node look, Func<string, Sprite> piece, int order)
    {
        look.AddSprite(piece("cup_back"), order: order);
        var fill = look.AddChild("Fill");
        var juice = fill.AddSprite(piece("juice"), order: order + 1);
        var top = fill.AddChild("Top");
        var outside = top.AddSprite(piece("top_outside"), order: order + 2);
        var inside = top.AddSprite(piece("top_inside"), order: order + 3);
        look.AddSprite(piece("cup_front"), order: order + StreamStep + 1);
        return new(fill, top, juice, outside, inside);
    }
}
