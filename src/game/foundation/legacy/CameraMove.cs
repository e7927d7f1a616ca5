/*
 * Adds the pointer's offset from the screen centre to the starting position, so 100 pixels right
 * moves it one unit.
 */
namespace Bunting.Game.Foundation.Legacy;

/// <summary>Leans the camera towards the pointer.</summary>
public sealed class CameraMove : Component
{
    const float UnitsPerPixel = 0.01f;

    Vec2 startPos;

    protected override void Start() => startPos = Node.Position;

    protected override void Update() => Node.Position = startPos + (Pointer.Position - Screen.Size / 2) * UnitsPerPixel;
}
