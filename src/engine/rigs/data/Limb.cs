namespace Bunting.Engine.Rigs;

/// <summary>
/// An arm or leg drawn as a bendy line from its slot's bone to another. It bows when its ends are nearer than its length and
/// stretches when they are further, so an animation only says where the hand goes and no joint can come apart.
/// </summary>
sealed record Limb(int EndBone, float Length, float Side, Limb.Stroke[] Strokes)
{
    const int Segments = 8;

    // How far the curve's control point stands off, as a share of the slack, for the curve to keep about its length.
    const float Bow = 0.6f;

    /// <summary>How far its paint can lie outside the box of its two ends.</summary>
    public float Margin { get; } = Length * Bow / 2 + Strokes.Select(stroke => stroke.Width / 2).DefaultIfEmpty().Max();

    /// <summary>Draws from the painter's origin to the end.</summary>
    public void Draw(Painter painter, Vec2 end, float bend, Color tint)
    {
        float span = end.Length;
        float slack = MathF.Sqrt(MathF.Max(0, Length * Length - span * span));
        var across = span > 0 ? end.Perpendicular / span : Vec2.Right;
        var control = end / 2 + across * (slack * Bow * Side * bend);

        Span<Vec2> points = stackalloc Vec2[Segments + 1];
        foreach (var stroke in Strokes)
        {
            if (stroke.From == stroke.To)
            {
                painter.FillCircle(PointAt(stroke.From, control, end), stroke.Width / 2, stroke.Color * tint);
                continue;
            }
            int count = slack > 0 ? Math.Max(1, (int)(Segments * (stroke.To - stroke.From))) : 1;
            for (int i = 0; i <= count; i++)
                points[i] = PointAt(float.Lerp(stroke.From, stroke.To, (float)i / count), control, end);
            painter.DrawStroke(points[..(count + 1)], stroke.Width, stroke.Color * tint);
        }
    }

    static Vec2 PointAt(float t, Vec2 control, Vec2 end) => 2 * t * (1 - t) * control + t * t * end;

    /// <summary>One coat of paint over a stretch of the limb: 0 is its root and 1 its end.</summary>
    internal readonly record struct Stroke(float Width, Color Color, float From, float To);
}
