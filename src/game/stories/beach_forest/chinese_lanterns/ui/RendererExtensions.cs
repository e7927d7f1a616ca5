namespace Stories.Childrens.Field.ChineseLanterns;

/// <summary>Whether the corners of a rectangle lie inside another rectangle.</summary>
public static class RendererExtensions
{
    /// <summary>Corners strictly inside: one that lies on the shape's edge does not count.</summary>
    public static int CountCornersVisibleFromRect(UiRect rect, UiRect shape)
    {
        var inside = shape.WorldBounds;
        return Corners(rect.WorldBounds)
            .Count(p => p.X > inside.Left && p.X < inside.Right && p.Y > inside.Bottom && p.Y < inside.Top);
    }

    public static bool IsFullyVisibleFromRect(UiRect rect, UiRect shape) => CountCornersVisibleFromRect(rect, shape) == 4;

    static Vec2[] Corners(Rect box) =>
        [new(box.Left, box.Bottom), new(box.Left, box.Top), new(box.Right, box.Top), new(box.Right, box.Bottom)];
}
