namespace Bunting.Engine.Input;

/// <summary>What a finger did in this frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>One finger, or the held mouse button, in this frame. Positions are screen pixels.</summary>
/// <param name="FingerId">The lowest number that was free when the finger came down; it keeps it until it lifts.</param>
/// <param name="Position">Where it is.</param>
/// <param name="Delta">How far it moved since the last frame.</param>
/// <param name="PressPosition">Where it came down.</param>
/// <param name="Phase">What it did in this frame.</param>
public readonly record struct Touch(int FingerId, Vec2 Position, Vec2 Delta, Vec2 PressPosition, TouchPhase Phase);
