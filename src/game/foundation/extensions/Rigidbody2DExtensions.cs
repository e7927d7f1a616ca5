namespace Additions.Extensions;

/// <summary>Throws bodies.</summary>
public static class Rigidbody2DExtensions
{
    const float Gravity = 9.81f;

    /// <summary>Throws a body towards a target with one impulse, at an angle between 0 and 90 degrees.</summary>
    public static void JumpTo(this Body body, Vec2 target, float angle)
    {
        var (dx, dy) = target - body.Node.Position;
        var radians = angle * Mathx.DegToRad;
        var slope = MathF.Tan(radians);
        var speedSquared = (MathF.Abs(dx) + dy / slope) * Gravity * body.GravityScale / MathF.Sin(2 * radians);
        body.AddImpulse(new Vec2(dx, MathF.Abs(dx) * slope).Normalized * body.Mass * MathF.Sqrt(MathF.Max(0, speedSquared)));
    }
}
