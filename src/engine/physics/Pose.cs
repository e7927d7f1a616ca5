namespace Bunting.Engine.Physics;

/// <summary>A world position and an angle in degrees.</summary>
readonly record struct Pose(Vec2 Position, float Angle)
{
    const float Tolerance = 1e-5f;

    public static Pose Of(Node node) => new(node.Position, node.Angle);

    public Pose Towards(Pose other, float share) =>
        new(Vec2.Lerp(Position, other.Position, share), Mathx.LerpAngle(Angle, other.Angle, share));

    /// <summary>This pose, but with every part that changed from <paramref name="before"/> to <paramref name="after"/>.</summary>
    public Pose WithChanges(Pose before, Pose after) => new(
        new Vec2(Pick(Position.X, before.Position.X, after.Position.X), Pick(Position.Y, before.Position.Y, after.Position.Y)),
        Pick(Angle, before.Angle, after.Angle));

    static float Pick(float kept, float before, float after) => MathF.Abs(after - before) > Tolerance ? after : kept;
}
