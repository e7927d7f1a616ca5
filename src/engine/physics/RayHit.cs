namespace Bunting.Engine.Physics;

/// <summary>Where a ray first touches a collider, and how far along the ray that is.</summary>
public readonly record struct RayHit(Collider Collider, Vec2 Point, float Distance);
