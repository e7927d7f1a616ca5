using System.Numerics;
using System.Runtime.InteropServices;

namespace Bunting.Engine.Rendering;

/// <summary>Draws a line of even width through a list of points, such as a rope.</summary>
public sealed class LineRenderer : Renderer
{
    /// <summary>The points, in order. Change the list freely.</summary>
    public List<Vec2> Points { get; set; } = [];

    /// <summary>Whether the points are in the world; otherwise they, and the width, are local to the object.</summary>
    public bool InWorldSpace { get; set; } = true;

    /// <summary>Whether the last point joins the first.</summary>
    public bool Closed { get; set; }

    /// <summary>The width of the line.</summary>
    public float Width { get; set; } = 0.08f;

    /// <summary>The colour of the line.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>How far an outline reaches beyond each side; 0 for none.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>The colour of the outline.</summary>
    public Color OutlineColor { get; set; }

    /// <summary>The number of points. Setting it drops the last ones or adds some at the origin.</summary>
    public int PointCount
    {
        get => Points.Count;
        set
        {
            var before = Points.Count;
            CollectionsMarshal.SetCount(Points, value);
            CollectionsMarshal.AsSpan(Points)[Math.Min(before, value)..].Clear();
        }
    }

    public override Rect Bounds =>
        Transforms.BoxAround(CollectionsMarshal.AsSpan(Points)).Inflated(Width / 2 + OutlineWidth).Transformed(Placement);

    Matrix3x2 Placement => InWorldSpace ? Matrix3x2.Identity : Node.LocalToWorld;

    protected internal override void Draw(Painter painter)
    {
        var points = CollectionsMarshal.AsSpan(Points);
        painter.Transform = Placement;
        if (OutlineWidth > 0)
            painter.DrawStroke(points, Width + 2 * OutlineWidth, OutlineColor.WithAlpha(OutlineColor.A * Color.A), Closed);

        painter.DrawStroke(points, Width, Color, Closed);
    }
}
