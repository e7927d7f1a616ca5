namespace Stories.Childrens.Field.Berries;

/// <summary>Draws a berry bush, for the berry story and the forest map.</summary>
public static class BushTemplate
{
    const double BerryScale = 1.35;
    const int Looks = 3;

    // Left to right, so that the child steps forward from one to the next, and all at the height of a hand.
    static readonly Vec2[] Twigs = [(-0.85, 0.95), (0, 1.5), (0.85, 1)];

    /// <summary>A bush with its foot at a point and three hidden berries of every kind.</summary>
    public static Bush AddBush<TBerry>(this Node parent, Vec2 at, int order = 0, int look = 0) where TBerry : Berry, new()
    {
        var picture = parent.AddSprite($"park/berries/bush_{look % Looks}", at, order).Touchable(margin: 0.2f);
        var bush = picture.Add(new Bush());
        foreach (var kind in Enum.GetValues<BerriesType>())
        {
            foreach (var twig in Twigs)
            {
                var berry = bush.Node.AddSprite(Berry.PictureOf(kind), twig, order + 1).Scaled(BerryScale);
                berry.Add(new Sway { period = 2.2f, degrees = 7 });
                bush.berries.Add(berry.Add(new TBerry { type = kind }).Inactive());
            }
        }
        return bush;
    }
}
