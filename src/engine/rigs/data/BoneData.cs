namespace Bunting.Engine.Rigs;

/// <summary>
/// A bone at rest: its place in the rig, and its offset from its parent (-1 for the root). A trail is its loose tip.
/// </summary>
sealed record BoneData(string Name, int Parent, Vec2 Place, Vec2 Offset, float Angle, Vec2 Scale, Vec2 Trail);
