namespace Bunting.Engine.Physics;

/// <summary>The ways in which the simulation may not move a body. Its node can still be moved.</summary>
[Flags]
public enum Freeze
{
    None = 0,
    X = 1,
    Y = 2,
    Rotation = 4,
    Position = X | Y,
    All = Position | Rotation,
}
