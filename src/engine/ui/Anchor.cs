namespace Bunting.Engine.Ui;

/// <summary>The nine places of a rectangle, row by row from the top left.</summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

public static class AnchorExtensions
{
    /// <summary>The place as shares of the rectangle, from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public static Vec2 Point(this Anchor anchor) => new((int)anchor % 3 * 0.5f, 1 - (int)anchor / 3 * 0.5f);
}
