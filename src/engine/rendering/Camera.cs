using System.Numerics;

namespace Bunting.Engine.Rendering;

/// <summary>
/// An orthographic view of the world from its object's position and angle. Each camera draws over those of lower depth.
/// </summary>
public sealed class Camera : Component
{
    const float SmallestSize = 1e-4f;

    static readonly List<Camera> Active = [];

    /// <summary>The enabled cameras, in the order they were enabled.</summary>
    public static IReadOnlyList<Camera> All => Active;

    /// <summary>The camera the game is played through, which is the one drawn on top. Null in a scene that has none.</summary>
    public static Camera Main
    {
        get
        {
            Camera? top = null;
            foreach (var camera in Active)
                top = top is null || camera.Depth > top.Depth ? camera : top;

            return top!;
        }
    }

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 5;

    /// <summary>Its place among the cameras; give one that draws a background a negative depth.</summary>
    public int Depth { get; set; }

    /// <summary>The node layers that it shows, one bit each.</summary>
    public int Layers { get; set; } = ~0;

    /// <summary>What shows where nothing is drawn. Only the lowest camera's counts.</summary>
    public Color Background { get; set; } = Color.Hex(0x4db6e8);

    /// <summary>Width over height of the view.</summary>
    public float Aspect { get; } = Screen.Aspect;

    /// <summary>The width and height of the view, in world units.</summary>
    public Vec2 ViewSize => new(2 * Size * Aspect, 2 * Size);

    /// <summary>The world rectangle that holds the view.</summary>
    public Rect View => Screen.Bounds.Transformed(ScreenToWorldMatrix);

    /// <summary>Cameras wake first, since canvases and most of a scene look for the main one as they wake.</summary>
    public override int ExecutionOrder => Canvas.WakeOrder - 1;

    internal Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateTranslation(-Node.Position.X, -Node.Position.Y)
        * Matrix3x2.CreateRotation(-float.DegreesToRadians(Node.Angle))
        * new Matrix3x2(PixelsPerUnit, 0, 0, PixelsPerUnit, Screen.Width / 2f, Screen.Height / 2f);

    Matrix3x2 ScreenToWorldMatrix =>
        Matrix3x2.CreateTranslation(-Screen.Width / 2f, -Screen.Height / 2f)
        * Matrix3x2.CreateScale(1 / PixelsPerUnit)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Node.Angle))
        * Matrix3x2.CreateTranslation(Node.Position.X, Node.Position.Y);

    float PixelsPerUnit => Screen.Height / 2f / MathF.Max(Size, SmallestSize);

    /// <summary>The world point under a position on the logical screen.</summary>
    public Vec2 ScreenToWorld(Vec2 screen) => screen.Transformed(ScreenToWorldMatrix);

    /// <summary>Where a world point lies on the logical screen.</summary>
    public Vec2 WorldToScreen(Vec2 world) => world.Transformed(WorldToScreenMatrix);

    /// <summary>
    /// Whether any of what the renderer draws falls inside the view: it is on, on a layer this camera shows, and its bounds
    /// meet the view's.
    /// </summary>
    public bool Sees(Renderer renderer) =>
        renderer.Node.IsActive && renderer.Enabled && Shows(renderer.Node) && View.Overlaps(renderer.Bounds);

    internal static void Reset() => Active.Clear();

    internal bool Shows(Node node) => (Layers & (1 << node.Layer)) != 0;

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);
}
