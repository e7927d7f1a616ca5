namespace Bunting.Engine.Rendering;

/// <summary>How a line of text looks. The size is that of the font's em, in the units it is drawn in.</summary>
public readonly record struct TextStyle(float Size, Color Color)
{
    /// <summary>Whether the bold face is used.</summary>
    public bool Bold { get; init; }

    /// <summary>Whether the letters lean.</summary>
    public bool Italic { get; init; }

    /// <summary>How far the outline reaches beyond the letters; 0 for none.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>The colour of the outline.</summary>
    public Color OutlineColor { get; init; }
}
