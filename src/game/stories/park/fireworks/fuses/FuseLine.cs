namespace Stories.Childrens.Field.Fireworks.Fuses;

/// <summary>The fuse as it is drawn on the sky, in one of a few bright colours, and what is left of it as it burns.</summary>
public sealed class FuseLine : Component
{
    public required LineRenderer lineRenderer;
    public required List<Color> colors;

    public int PositionCount => lineRenderer.Points.Count;

    public void Add(Vec2 point) => lineRenderer.Points = [.. lineRenderer.Points, point];

    /// <summary>Shows only the line from a point on: the part behind the spark has burnt away.</summary>
    public void ShowFrom(IReadOnlyList<Vec2> points, int first) => lineRenderer.Points = [.. points.Skip(first)];

    public void Clear() => lineRenderer.Points = [];

    public void SetRandomColor() => lineRenderer.Color = colors[Rng.Range(0, colors.Count)];
}
