namespace Bunting.Engine.Physics;

/// <summary>What moves a body.</summary>
public enum BodyKind
{
    /// <summary>Gravity, forces, joints and collisions.</summary>
    Dynamic,

    /// <summary>Only its own velocity and its node; it pushes dynamic bodies and is never pushed.</summary>
    Kinematic,

    /// <summary>Only its node.</summary>
    Static,
}
