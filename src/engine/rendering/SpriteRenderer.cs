using System.Numerics;

namespace Bunting.Engine.Rendering;

/// <summary>Draws one picture at its object.</summary>
public class SpriteRenderer : Renderer
{
    static readonly Rect Everything = new(0, 0, 1, 1);

    /// <summary>The picture; none draws nothing.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the picture's colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Mirrors the picture left to right about its pivot.</summary>
    public bool FlipX { get; set; }

    /// <summary>Mirrors the picture top to bottom about its pivot.</summary>
    public bool FlipY { get; set; }

    /// <summary>How the picture comes to cover <see cref="Size"/>.</summary>
    public DrawMode DrawMode { get; set; }

    /// <summary>The local size of a sliced or tiled picture.</summary>
    public Vec2 Size { get; set; } = Vec2.One;

    /// <summary>Shifts the pattern of a tiled picture, in local units.</summary>
    public Vec2 TileOffset { get; set; }

    /// <summary>The part that is revealed, from (0, 0) at the picture's bottom left to (1, 1) at its top right.</summary>
    public Rect VisiblePart { get; set; } = Everything;

    public override Rect Bounds => LocalBounds.Transformed(Placement);

    /// <summary>What it covers before flips and the object's transform.</summary>
    public Rect LocalBounds =>
        Sprite is null ? default : DrawMode == DrawMode.Simple ? Sprite.Bounds : Sprite.RectAroundPivot(Size);

    Matrix3x2 Placement =>
        FlipX || FlipY ? Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * Node.LocalToWorld : Node.LocalToWorld;

    protected override void Awake() => Sprite?.ReportIfMissing(this);

    protected internal override void Draw(Painter painter)
    {
        painter.Transform = Placement;
        var (rect, part) = (LocalBounds, VisiblePart);
        if (part == Everything)
        {
            DrawPicture(painter, rect);
        }
        else if (part is { Width: > 0, Height: > 0 })
        {
            painter.PushClip(Rect.FromCorners(rect.Min + part.Min * rect.Size, rect.Min + part.Max * rect.Size));
            DrawPicture(painter, rect);
            painter.PopClip();
        }
    }

    internal override void Cover(Painter painter)
    {
        if (Sprite is null || VisiblePart != Everything || Color.A < 1)
            return;

        painter.Transform = Placement;
        if (DrawMode == DrawMode.Simple)
            painter.CoverWith(Sprite, LocalBounds);
        else if (DrawMode == DrawMode.Tiled)
            painter.CoverWithTiled(Sprite, LocalBounds, Sprite.Size, TileOffset);
    }

    void DrawPicture(Painter painter, Rect rect)
    {
        if (Sprite is null)
            return;

        switch (DrawMode)
        {
            case DrawMode.Sliced:
                painter.DrawSliced(Sprite, rect, Color, 1 / Sprite.PixelsPerUnit);
                break;
            case DrawMode.Tiled:
                painter.DrawTiled(Sprite, rect, Sprite.Size, TileOffset, Color);
                break;
            default:
                painter.DrawSprite(Sprite, rect, Color);
                break;
        }
    }
}
