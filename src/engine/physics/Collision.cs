namespace Bunting.Engine.Physics;

/// <summary>A touch between two solid colliders, as one of them feels it.</summary>
/// <param name="Other">The collider that was met.</param>
/// <param name="Point">Where they touch, in the world.</param>
/// <param name="Normal">The unit direction in which this side is pushed.</param>
/// <param name="RelativeVelocity">The other side's velocity as this side saw it just before the step.</param>
public readonly record struct Collision(Collider Other, Vec2 Point, Vec2 Normal, Vec2 RelativeVelocity)
{
    internal Collision FeltByOther(Collider self) => new(self, Point, -Normal, -RelativeVelocity);
}
