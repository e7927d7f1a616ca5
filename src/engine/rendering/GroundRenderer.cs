namespace Bunting.Engine.Rendering;

/// <summary>
/// Land seen from the side: earth filled under a line of points down to a floor, a deeper layer of earth below it, and a
/// band of grass along the top. Two fills and two strokes a frame, however long the line.
/// </summary>
public sealed class GroundRenderer : Renderer
{
    Vec2[] surface = [];
    Vec2[] earth = [];
    Vec2[] deep = [];
    Vec2[] light = [];

    /// <summary>The top of the land from left to right, in the node's space.</summary>
    public IReadOnlyList<Vec2> Points
    {
        get => surface;
        set
        {
            surface = [.. value];
            Shape();
        }
    }

    /// <summary>The height in the node's space down to which the earth reaches.</summary>
    public float Floor
    {
        get;
        set
        {
            field = value;
            Shape();
        }
    } = -10;

    /// <summary>How far below the top the deeper earth begins.</summary>
    public float DeepDepth
    {
        get;
        set
        {
            field = value;
            Shape();
        }
    } = 0.9f;

    /// <summary>The width of the grass, centred on the top line.</summary>
    public float GrassWidth
    {
        get;
        set
        {
            field = value;
            Shape();
        }
    } = 0.36f;

    public Color Earth { get; set; } = new(0.85f, 0.62f, 0.4f);

    public Color DeepEarth { get; set; } = new(0.74f, 0.5f, 0.33f);

    public Color Grass { get; set; } = new(0.36f, 0.72f, 0.4f);

    /// <summary>The lit upper edge of the grass.</summary>
    public Color GrassLight { get; set; } = new(0.58f, 0.85f, 0.41f);

    public override Rect Bounds => surface.Length == 0
        ? Rect.FromCenter(Node.Position, Vec2.Zero)
        : Transforms.BoxAround(earth).Inflated(GrassWidth / 2).Transformed(Node.LocalToWorld);

    protected internal override void Draw(Painter painter)
    {
        if (surface.Length < 2)
            return;
        painter.Transform = Node.LocalToWorld;
        painter.FillPolygon(earth, Earth);
        painter.FillPolygon(deep, DeepEarth);
        painter.DrawStroke(surface, GrassWidth, Grass);
        painter.DrawStroke(light, GrassWidth / 3, GrassLight);
    }

    /// <summary>The outlines are made once, when the land changes, so that drawing allocates nothing.</summary>
    void Shape()
    {
        if (surface.Length < 2)
            return;
        var (left, right) = (surface[0].X, surface[^1].X);
        earth = [.. surface, (right, Floor), (left, Floor)];
        deep = [.. surface.Select(point => point - (0, DeepDepth)), (right, Floor), (left, Floor)];
        light = [.. surface.Select(point => point + (0, GrassWidth / 4))];
    }
}
