namespace Additions.Extensions;

public static class Vector2Extensions
{
    public static float GetMaxValue(this Vec2 vector) => MathF.Max(vector.X, vector.Y);
}
