namespace Additions.Extensions;

public static class RectExtensions
{
    public static Vec2 GetRandomPosition(this Rect area) => Rng.Inside(area);
}
