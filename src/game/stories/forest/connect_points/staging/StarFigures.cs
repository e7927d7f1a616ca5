using Stories.Childrens.Field.ConnectPoints.Burnout;

namespace Stories.Childrens.Field.ConnectPoints.Staging;

/// <summary>
/// The figures to join, each a picture on the board with its stars round its edge, in the order a child joins them, and
/// the outline through them from the first star round to it again.
/// </summary>
static class StarFigures
{
    public const string Art = "forest/connect_points/";

    const float OutlineSpacing = 0.12f;
    const float StarTouchRadius = 0.6f;
    const int StarOrder = 30;
    const int LineOrder = 20;
    const int PictureOrder = 10;

    /// <summary>The shade a picture has until it is revealed.</summary>
    static readonly Color Unrevealed = new(0.55f, 0.62f, 0.85f, 0.5f);

    /// <summary>Each figure's stars, from the middle of its picture.</summary>
    static readonly (string Picture, Vec2[] Stars)[] Shapes =
    [
        ("house", [(-2, -2.1), (2, -2.1), (2, 0.3), (0, 2.1), (-2, 0.3)]),
        ("fish", [(3, 0), (1, 1.6), (-1.4, 1), (-3.2, 1.8), (-2.6, 0), (-3.2, -1.8), (-1.4, -1), (1, -1.6)]),
        ("fir", [(0, 2.35), (1.9, -0.05), (0.7, 0.35), (2.6, -2.05), (-2.6, -2.05), (-0.7, 0.35), (-1.9, -0.05)]),
        ("star", [.. Enumerable.Range(0, 10).Select(StarPoint)]),
    ];

    public static IEnumerable<Sprite> Pictures => Shapes.Select(shape => (Sprite)(Art + shape.Picture));

    /// <summary>The figures as templates, each placed where its own places are the world's.</summary>
    public static List<StarFigure> Templates(Vec2 middle) =>
        [.. Shapes.Select(shape => Template(shape.Picture, [.. shape.Stars.Select(star => middle + star)], middle))];

    /// <summary>Points every little way along the closed line through the stars, each star among them, the first also last.</summary>
    public static Vec2[] Dense(IReadOnlyList<Vec2> stars)
    {
        List<Vec2> path = [];
        for (var index = 0; index < stars.Count; index++)
        {
            var (from, to) = (stars[index], stars[(index + 1) % stars.Count]);
            var steps = Math.Max(1, (int)MathF.Ceiling(Vec2.Distance(from, to) / OutlineSpacing));
            for (var step = 0; step < steps; step++)
                path.Add(Vec2.Lerp(from, to, (float)step / steps));
        }
        path.Add(stars[0]);
        return [.. path];
    }

    static StarFigure Template(string name, Vec2[] places, Vec2 middle)
    {
        var root = Node.Template(name);
        var picture = root.AddSprite(Art + name, middle, PictureOrder);
        picture.Color = Unrevealed;

        var path = Dense(places);
        var line = root.AddChild("Outline").Add(new LineRenderer
        {
            Points = [.. path],
            Width = 0.07f,
            Color = Palette.Cream.WithAlpha(0.7f),
            SortingOrder = LineOrder,
        });
        var outline = line.Add(new Outline { line = line, path = path });

        var stars = places.Select((place, index) =>
        {
            var star = root.AddSprite(Art + "star_lit", place, StarOrder);
            star.Node.Name = $"Star {index + 1}";
            star.Add(new CircleCollider { Radius = StarTouchRadius, IsTrigger = true, Enabled = false });
            return star.Add(new Star { picture = star, lit = Art + "star_lit", claimed = Art + "star_claimed" });
        }).ToList();
        return root.Add(new StarFigure { stars = stars, outline = outline, picture = picture });
    }

    static Vec2 StarPoint(int index)
    {
        var radius = index % 2 == 0 ? 2.3f : 1f;
        var angle = MathF.PI / 5 * index;
        return (radius * MathF.Sin(angle), radius * MathF.Cos(angle) - 0.25f);
    }
}
