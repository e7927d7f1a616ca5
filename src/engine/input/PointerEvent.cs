namespace Bunting.Engine.Input;

/// <summary>What a handler is told about a finger or the mouse. Positions are screen pixels.</summary>
/// <param name="FingerId">The id of the touch; 0 for the mouse.</param>
/// <param name="Position">Where the pointer is.</param>
/// <param name="Delta">How far it moved since the last frame.</param>
/// <param name="PressPosition">Where its press began.</param>
/// <param name="Target">The topmost widget or collider under it.</param>
public readonly record struct PointerEvent(int FingerId, Vec2 Position, Vec2 Delta, Vec2 PressPosition, Node? Target)
{
    /// <summary>Where the pointer is in the world, as the main camera sees it.</summary>
    public Vec2 WorldPosition => Camera.Main is { } camera ? camera.ScreenToWorld(Position) : Vec2.Zero;
}
