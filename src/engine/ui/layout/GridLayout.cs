namespace Bunting.Engine.Ui;

/// <summary>Equal cells, filled row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    /// <summary>The size that every child is given.</summary>
    public Vec2 CellSize { get; set; } = new(100, 100);

    /// <summary>Cells in a row; 0 for as many as fit.</summary>
    public int Columns { get; set; }

    private protected override void Arrange(List<UiRect> children)
    {
        var gap = Vec2.One * Spacing;
        var pitch = CellSize + gap;
        var columns = Columns > 0 ? Columns : Math.Max(1, (int)((UiRect.Width - 2 * Padding + Spacing) / pitch.X));
        var block = pitch * new Vec2(Math.Min(columns, children.Count), (children.Count + columns - 1) / columns) - gap;
        if (FitContent)
            UiRect.Height = MathF.Max(0, block.Y) + 2 * Padding;

        var corner = CornerFor(block);
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Size = CellSize;
            Place(children[i], corner + pitch * new Vec2(i % columns, -(i / columns)));
        }
    }
}
