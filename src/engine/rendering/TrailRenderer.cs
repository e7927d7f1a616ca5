using System.Runtime.InteropServices;

namespace Bunting.Engine.Rendering;

/// <summary>Leaves a tapering streak in the world behind its moving object. Disabling it wipes the streak.</summary>
public sealed class TrailRenderer : Renderer
{
    readonly List<Vec2> points = [];
    readonly List<float> ages = [];
    readonly List<Vec2> outline = [];

    /// <summary>Seconds for which a piece of the trail stays; may be infinite.</summary>
    public float Lifetime { get; set; } = 0.35f;

    /// <summary>The width at the object.</summary>
    public float Width { get; set; } = 0.3f;

    /// <summary>The width that a piece shrinks to by the end of its life.</summary>
    public float EndWidth { get; set; }

    /// <summary>The colour of the trail.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>How far the object moves before a new point is laid.</summary>
    public float PointSpacing { get; set; } = 0.08f;

    /// <summary>Whether it lays new points; when off, the trail dies away.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>The number of points in the trail.</summary>
    public int PointCount => points.Count;

    public override Rect Bounds => Transforms.BoxAround(CollectionsMarshal.AsSpan(points)).Inflated(MathF.Max(Width, EndWidth));

    /// <summary>Wipes the trail, as is wanted after a jump to another place.</summary>
    public void Clear()
    {
        points.Clear();
        ages.Clear();
    }

    protected override void OnDisable() => Clear();

    protected override void LateUpdate()
    {
        var expired = 0;
        foreach (ref var age in CollectionsMarshal.AsSpan(ages))
        {
            age += Clock.DeltaTime;
            expired += age > Lifetime ? 1 : 0;
        }

        points.RemoveRange(0, expired);
        ages.RemoveRange(0, expired);
        if (Emitting && (points.Count == 0 || Vec2.Distance(points[^1], Node.Position) >= PointSpacing))
        {
            points.Add(Node.Position);
            ages.Add(0);
        }
    }

    protected internal override void Draw(Painter painter)
    {
        if (points.Count < 2)
            return;

        if (float.IsInfinity(Lifetime) || Width == EndWidth)
        {
            painter.DrawStroke(CollectionsMarshal.AsSpan(points), Width, Color);
            return;
        }

        // One polygon, so that a see-through trail does not darken where pieces would overlap.
        outline.Clear();
        for (var i = 0; i < points.Count; i++)
            outline.Add(points[i] + SideOf(i));

        for (var i = points.Count - 1; i >= 0; i--)
            outline.Add(points[i] - SideOf(i));

        painter.FillPolygon(CollectionsMarshal.AsSpan(outline), Color);
    }

    Vec2 SideOf(int index)
    {
        var along = (points[Math.Min(index + 1, points.Count - 1)] - points[Math.Max(index - 1, 0)]).Normalized;
        return along.Perpendicular * (float.Lerp(Width, EndWidth, ages[index] / Lifetime) / 2);
    }
}
