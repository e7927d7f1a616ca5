namespace Bunting.Tests.Engine.Rendering;

/// <summary>A world of plain shapes before a camera with a black background.</summary>
public abstract class DrawingTestBase : IDisposable
{
    protected static readonly Color Red = new(1, 0, 0);
    protected static readonly Color Green = new(0, 1, 0);
    protected static readonly Color Blue = new(0, 0, 1);

    protected readonly TestWorld world = new();
    protected readonly Camera camera = new Node("Camera").Add(new Camera { Background = Color.Black });
    private protected readonly TestArt art = new();

    public void Dispose()
    {
        art.Dispose();
        world.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static SpriteRenderer Square(Color color, int order = 0, Node? parent = null) =>
        new Node("Square", parent).Add(new SpriteRenderer { Sprite = "square", Color = color, SortingOrder = order });

    /// <summary>The colours that the frame shows at points of the world.</summary>
    protected Color[] Seen(params Vec2[] points)
    {
        using var frame = Snapshot.Take();
        return [.. points.Select(camera.WorldToScreen).Select(at => frame.ColorAt((int)at.X, Screen.Height - (int)at.Y))];
    }
}
