using SkiaSharp;

namespace Bunting.Engine.Rendering;

/// <summary>
/// A sprite that can be rubbed away. The rubbing is kept in one grid of mask pixels over the picture, which can be counted.
/// </summary>
public sealed class RubMask : SpriteRenderer
{
    byte[]? rubbed;
    SKImage? image;

    /// <summary>The mask's width in pixels; set it before the first rub.</summary>
    public int MaskWidth { get; set; } = 256;

    /// <summary>The mask's height in pixels; set it before the first rub.</summary>
    public int MaskHeight { get; set; } = 256;

    /// <summary>How many mask pixels have been touched.</summary>
    public int RubbedPixels { get; private set; }

    /// <summary>The share of the mask that has been touched, 0 to 1.</summary>
    public float RubbedShare => (float)RubbedPixels / (MaskWidth * MaskHeight);

    /// <summary>Wipes an ellipse of the given size round a point, both in mask pixels from the bottom left.</summary>
    public void Rub(Vec2 center, Vec2 size)
    {
        rubbed ??= new byte[MaskWidth * MaskHeight];
        var radius = size / 2;
        var edgeSharpness = MathF.Min(radius.X, radius.Y);
        for (var y = Math.Max(0, (int)(center.Y - radius.Y)); y < Math.Min(MaskHeight, center.Y + radius.Y); y++)
        {
            for (var x = Math.Max(0, (int)(center.X - radius.X)); x < Math.Min(MaskWidth, center.X + radius.X); x++)
            {
                var distance = float.Hypot((x + 0.5f - center.X) / radius.X, (y + 0.5f - center.Y) / radius.Y);
                Wipe(ref rubbed[y * MaskWidth + x], (byte)(Math.Clamp((1 - distance) * edgeSharpness, 0, 1) * byte.MaxValue));
            }
        }
    }

    /// <summary>Makes the picture whole again.</summary>
    public void Restore()
    {
        Array.Clear(rubbed ?? []);
        RubbedPixels = 0;
        DropImage();
    }

    protected override void OnDisable() => DropImage();

    /// <summary>Once rubbed, it lets through what lies below it.</summary>
    internal override void Cover(Painter painter)
    {
        if (RubbedPixels == 0)
            base.Cover(painter);
    }

    protected internal override void Draw(Painter painter)
    {
        if (RubbedPixels == 0)
        {
            base.Draw(painter);
            return;
        }

        image ??= SKImage.FromPixelCopy(new SKImageInfo(MaskWidth, MaskHeight, SKColorType.Alpha8), rubbed);
        painter.Transform = Node.LocalToWorld;
        painter.BeginErasing(image, LocalBounds);
        base.Draw(painter);
        painter.EndErasing();
    }

    void Wipe(ref byte pixel, byte strength)
    {
        if (strength > pixel)
        {
            RubbedPixels += pixel == 0 ? 1 : 0;
            pixel = strength;
            DropImage();
        }
    }

    void DropImage()
    {
        image?.Dispose();
        image = null;
    }
}
