namespace QRV;

/// <summary>The edges of the camera's view, in world units.</summary>
public static class GetScreen
{
    public static float left => View.Left;
    public static float right => View.Right;
    public static float bottom => View.Bottom;
    public static float top => View.Top;
    public static float width => View.Width;
    public static float height => View.Height;

    static Rect View => ViewOf(FindCamera());

    /// <summary>The main camera, which there is whenever any camera is enabled.</summary>
    public static Camera FindCamera() => Camera.Main;

    public static Vec2 ScreenToWorldPoint(Vec2 point) => FindCamera().ScreenToWorld(point);

    public static Vec2 WorldToScreenPoint(Vec2 point) => FindCamera().WorldToScreen(point);

    public static Vec2 MinWorld(Camera cam) => ViewOf(cam).Min;

    public static Vec2 MaxWorld(Camera cam) => ViewOf(cam).Max;

    static Rect ViewOf(Camera camera) => Rect.FromCenter(camera.Node.Position, camera.ViewSize);
}
