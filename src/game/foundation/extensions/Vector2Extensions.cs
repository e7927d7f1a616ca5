namespace Additions.Extensions;

/// <summary>Compares a vector's two parts.</summary>
public static class Vector2Extensions
{
    public static float GetMaxValue(this Vec2 vector) => MathF.Max(vector.X, vector.Y);
}
