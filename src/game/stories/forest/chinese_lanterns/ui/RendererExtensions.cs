/*
 * Counts how many of a box's four corners pass a bounds test, against the screen or another
 * rectangle; the yes-or-no methods only compare that count with 4 or 0. Visible therefore means at
 * least one corner inside, not mere overlap.
 */
namespace Stories.Childrens.Field.ChineseLanterns;

/// <summary>Whether the corners of a rectangle lie inside the screen or inside another rectangle.</summary>
public static class RendererExtensions
{
    public static int CountCornersVisibleFromCamera(UiRect rect, Camera camera)
    {
        // Left and bottom edges count, right and top do not: on a screen 1920 wide, x = 0 is
        // inside and x = 1920 outside.
        var screen = new Rect(0, 0, Screen.Size.X, Screen.Size.Y);
        return Corners(rect.WorldBounds).Select(camera.WorldToScreen)
            .Count(p => p.X >= screen.Left && p.X < screen.Right && p.Y >= screen.Bottom && p.Y < screen.Top);
    }

    /// <summary>Corners strictly inside: one that lies on the shape's edge does not count.</summary>
    public static int CountCornersVisibleFromRect(UiRect rect, UiRect shape)
    {
        var inside = shape.WorldBounds;
        return Corners(rect.WorldBounds)
            .Count(p => p.X > inside.Left && p.X < inside.Right && p.Y > inside.Bottom && p.Y < inside.Top);
    }

    public static bool IsFullyVisibleFromCamera(UiRect rect, Camera camera) => CountCornersVisibleFromCamera(rect, camera) == 4;

    /// <summary>
    /// A box flush with one side of the shape has two corners on the edge, so it counts 2 at most
    /// and is not fully visible.
    /// </summary>
    public static bool IsFullyVisibleFromRect(UiRect rect, UiRect shape) => CountCornersVisibleFromRect(rect, shape) == 4;

    public static bool IsVisibleFromCamera(UiRect rect, Camera camera) => CountCornersVisibleFromCamera(rect, camera) > 0;

    public static bool IsVisibleFromRect(UiRect rect, UiRect shape) => CountCornersVisibleFromRect(rect, shape) > 0;

    static Vec2[] Corners(Rect box) =>
        [new(box.Left, box.Bottom), new(box.Left, box.Top), new(box.Right, box.Top), new(box.Right, box.Bottom)];
}
