namespace Bunting.Engine.Ui;

/// <summary>A picture stretched over its rectangle (sliced, when it has borders), or a plain colour when it has none.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Keeps the picture's proportions, as large as fits in the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float Fill { get; set => field = Mathx.Clamp01(value); } = 1;

    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;
    public FillOrigin FillOrigin { get; set; } = FillOrigin.Left;
    public bool FillClockwise { get; set; } = true;

    /// <summary>Repeats the picture at its own size instead of stretching it.</summary>
    public bool Tiled { get; set; }

    /// <summary>How far a tiled picture has scrolled under the rectangle, in tiles.</summary>
    public Vec2 Scroll { get; set; }

    /// <summary>Gives the rectangle the picture's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
            UiRect.Size = Sprite.PixelSize;
    }

    protected override void Awake() => Sprite?.ReportIfMissing(this);

    protected internal override void Draw(Painter painter, Rect bounds, Color tint)
    {
        if (Fill <= 0 || bounds.IsEmpty)
            return;
        if (PreserveAspect && Sprite is { PixelSize: var size })
            bounds = Rect.FromCenter(bounds.Center, size * MathF.Min(bounds.Width / size.X, bounds.Height / size.Y));

        var partly = Fill < 1;
        if (partly)
            painter.PushClip(bounds, new Fill(FillMethod, FillOrigin, Fill, FillClockwise));
        DrawWhole(painter, bounds, Color * tint);
        if (partly)
            painter.PopClip();
    }

    void DrawWhole(Painter painter, Rect bounds, Color color)
    {
        if (Sprite is null)
            painter.FillRect(bounds, color);
        else if (Tiled)
            painter.DrawTiled(Sprite, bounds, Sprite.PixelSize, -Scroll * Sprite.PixelSize, color);
        else if (Sprite.Slice.IsEmpty || PreserveAspect)
            painter.DrawSprite(Sprite, bounds, color);
        else
            painter.DrawSliced(Sprite, bounds, color);
    }
}
