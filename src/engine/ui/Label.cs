namespace Bunting.Engine.Ui;

/// <summary>Text in a rectangle. Presses pass through it.</summary>
public sealed class Label : Graphic
{
    const float SmallestFontSize = 8;

    readonly TextBlock block = new();
    (string Text, float FontSize, Vec2 Room, bool Bold, bool Rich, bool Wrap, bool BestFit) laidOut;
    float fitted;

    public Label() => BlocksPointer = false;

    public string Text { get; set; } = "";

    /// <summary>In canvas units; with <see cref="BestFit"/>, the largest size tried.</summary>
    public float FontSize { get; set; } = 36;

    public Anchor Alignment { get; set; } = Anchor.Center;
    public bool Bold { get; set; } = true;

    /// <summary>Shrinks the text until it fits the rectangle.</summary>
    public bool BestFit { get; set; }

    /// <summary>Breaks lines at blanks where they would leave the rectangle.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>Reads the tags <c>b</c>, <c>i</c> and <c>color=#rrggbb</c> instead of showing them.</summary>
    public bool RichText { get; set; } = true;

    /// <summary>How far the outline reaches beyond the letters; 0 for none.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Palette.Plum;

    /// <summary>The room that the text takes as it is laid out now.</summary>
    public Vec2 TextSize => LayOut(UiRect.Size).Size;

    /// <summary>The size the text is drawn at: <see cref="FontSize"/>, or less where <see cref="BestFit"/> shrank it.</summary>
    public float FittedFontSize
    {
        get
        {
            LayOut(UiRect.Size);
            return fitted;
        }
    }

    protected internal override void Draw(Painter painter, Rect bounds, Color tint)
    {
        var look = new TextStyle(FontSize, Color * tint)
        {
            OutlineWidth = OutlineWidth,
            OutlineColor = OutlineColor.WithAlpha(OutlineColor.A * Alpha) * tint,
        };
        LayOut(bounds.Size).Draw(painter, bounds, Alignment.Point(), look);
    }

    TextBlock LayOut(Vec2 room)
    {
        var wanted = (Text, FontSize, room, Bold, RichText, Wrap, BestFit);
        if (wanted == laidOut)
            return block;
        laidOut = wanted;

        block.SetText(Text, Bold, RichText);
        var width = Wrap ? room.X : float.PositiveInfinity;
        block.Break(fitted = FontSize, width);
        while (BestFit && fitted > SmallestFontSize && (block.Size.X > room.X || block.Size.Y > room.Y))
            block.Break(fitted *= 0.94f, width);
        return block;
    }
}
