using System.Numerics;

namespace Bunting.Tools.Sheets;

/// <summary>
/// One captioned thing on a contact sheet. It draws in world units, within its bounds, through the transform it is handed.
/// </summary>
sealed record SheetCell(string Caption, Rect Bounds, Action<Painter> Draw)
{
    const float CaptionHeight = 22;
    const float CaptionSize = 13;
    const float Padding = 6;

    static readonly Color Ground = Color.Hex(0xc9d6de);

    /// <summary>Draws it in a box of the page, at its size in the game or smaller, with a dot on its origin.</summary>
    public void Paint(Painter painter, Rect box)
    {
        var frame = box with { Y = box.Y + CaptionHeight, Height = box.Height - CaptionHeight };
        var room = frame.Inflated(-Padding);
        var scale = MathF.Min(Sprite.PixelsPerUnit, MathF.Min(room.Width / Bounds.Width, room.Height / Bounds.Height));
        var origin = room.Center - Bounds.Center * scale;

        painter.Transform = Matrix3x2.Identity;
        painter.FillRect(frame, Ground, Padding);
        var style = new TextStyle(CaptionSize, Palette.Plum) { Bold = true };
        var fitted = style with { Size = CaptionSize * MathF.Min(1, box.Width / Fonts.Measure(Caption, style)) };
        painter.DrawText(Caption, new Vec2(box.Left, box.Bottom + Padding), fitted);

        painter.Transform = new Matrix3x2(scale, 0, 0, scale, origin.X, origin.Y);
        Draw(painter);
        painter.Transform = Matrix3x2.Identity;
        painter.FillCircle(frame.Clamp(origin), 2, Palette.Plum.WithAlpha(0.5f));
    }
}
