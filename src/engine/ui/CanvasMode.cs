namespace Bunting.Engine.Ui;

/// <summary>Where a canvas lies.</summary>
public enum CanvasMode
{
    /// <summary>In the world, kept over a camera's view, so that widgets have world positions and sort against sprites.</summary>
    Camera,

    /// <summary>Above every camera, with screen pixels for its world.</summary>
    Overlay,

    /// <summary>Wherever its node is put: on a thing in the world, or inside another canvas to sort apart from it.</summary>
    Free,
}
