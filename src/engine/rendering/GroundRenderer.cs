namespace Bunting.Engine.Rendering;

/// <summary>
/// Land seen from the side: earth filled under a line of points down to a floor, a deeper layer of earth below it, and a
/// band of grass along the top. Two fills and two strokes a frame, of only the stretch that the view shows.
/// </summary>
public sealed class GroundRenderer : Renderer
{
    Vec2[] surface = [];
    Vec2[] deepTop = [];
    Vec2[] light = [];
    Vec2[] outline = [];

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
        : Transforms.BoxAround(surface).Union(new Rect(surface[0].X, Floor, 0, 0)).Inflated(GrassWidth / 2)
            .Transformed(Node.LocalToWorld);

    protected internal override void Draw(Painter painter)
    {
        if (surface.Length < 2)
            return;
        painter.Transform = Node.LocalToWorld;

        // A track is several screens long and reaches far below the view, and software drawing pays for every pixel of a
        // fill, seen or not.
        var seen = painter.Seen.Inflated(GrassWidth);
        var (first, last) = (0, surface.Length - 1);
        while (first < last - 1 && surface[first + 1].X <= seen.Left)
            first++;
        while (last > first + 1 && surface[last - 1].X >= seen.Right)
            last--;
        if (surface[first].X >= seen.Right || surface[last].X <= seen.Left)
            return;

        var count = last - first + 1;
        var lowest = float.MaxValue;
        for (var i = first; i <= last; i++)
            lowest = MathF.Min(lowest, surface[i].Y);
        var floor = MathF.Max(Floor, MathF.Min(seen.Bottom, lowest - DeepDepth - GrassWidth));

        painter.FillPolygon(Outline(surface, first, count, floor), Earth);
        painter.FillPolygon(Outline(deepTop, first, count, floor), DeepEarth);

        // Whole, so that its straight runs are joined as they always are; the painter leaves out the pieces off screen.
        painter.DrawStroke(surface, GrassWidth, Grass);
        painter.DrawStroke(light, GrassWidth / 3, GrassLight);
    }

    /// <summary>A stretch of a top line closed along the floor, in a buffer that is reused.</summary>
    ReadOnlySpan<Vec2> Outline(Vec2[] top, int first, int count, float floor)
    {
        top.AsSpan(first, count).CopyTo(outline);
        outline[count] = (top[first + count - 1].X, floor);
        outline[count + 1] = (top[first].X, floor);
        return outline.AsSpan(0, count + 2);
    }

    /// <summary>The lines are made once, when the land changes, so that drawing allocates nothing.</summary>
    void Shape()
    {
        if (surface.Length < 2)
            return;
        deepTop = [.. surface.Select(point => point - (0, DeepDepth))];
        light = [.. surface.Select(point => point + (0, GrassWidth / 4))];
        outline = new Vec2[surface.Length + 2];
    }
}
