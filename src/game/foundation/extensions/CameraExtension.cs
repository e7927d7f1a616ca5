namespace Additions.Extensions;

/// <summary>A camera's view in world units.</summary>
public static class CameraExtension
{
    public static float GetHeight(this Camera camera) => camera.ViewSize.Y;

    public static float GetWidth(this Camera camera) => camera.ViewSize.X;
}
