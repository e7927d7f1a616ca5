namespace Bunting.Engine.Ui;

/// <summary>A widget that its canvas draws, parents before children, and that a press can land on.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Whether presses land on it, however transparent it is, rather than on what lies beneath.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>How far beyond its rectangle a press still lands on it, in canvas units.</summary>
    public float HitPadding { get; set; }

    /// <summary>Draws in the node's own space. The tint is that of the groups and controls above.</summary>
    protected internal abstract void Draw(Painter painter, Rect bounds, Color tint);
}
