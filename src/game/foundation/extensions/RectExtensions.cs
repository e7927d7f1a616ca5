namespace Additions.Extensions;

/// <summary>Random places in an area.</summary>
public static class RectExtensions
{
    public static Vec2 GetRandomPosition(this Rect area) => Rng.Inside(area);
}
