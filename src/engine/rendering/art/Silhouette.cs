using SkiaSharp;

namespace Bunting.Engine.Rendering.Art;

/// <summary>
/// Where a picture is painted and where it is clear, coarsely: enough to tell whether it hides what lies beneath a point.
/// Each picture is drawn once, small, when first asked about.
/// </summary>
static class Silhouette
{
    const int Side = 32;
    const byte Solid = 128;

    static readonly Dictionary<string, byte[]?> Masks = [];

    /// <summary>
    /// Whether the picture is painted, more opaque than not, at a point from (0, 0) at its top left to (1, 1) at its
    /// bottom right. A picture that cannot be drawn counts as painted all over, as its stand-in is a box.
    /// </summary>
    public static bool IsPaintedAt(Sprite sprite, float across, float down)
    {
        if (across is < 0 or > 1 || down is < 0 or > 1)
            return false;
        if (!Masks.TryGetValue(sprite.Name, out var mask))
            Masks[sprite.Name] = mask = Draw(sprite);
        if (mask is null)
            return true;
        var (column, row) = (Math.Min(Side - 1, (int)(across * Side)), Math.Min(Side - 1, (int)(down * Side)));
        return mask[row * Side + column] >= Solid;
    }

    static byte[]? Draw(Sprite sprite)
    {
        using var picture = sprite.File is null ? null : SvgDrawing.Parse(sprite, out _);
        if (picture is null && sprite.Texture is null)
            return null;

        using var bitmap = new SKBitmap(new SKImageInfo(Side, Side, SKColorType.Alpha8, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            var (width, height) = picture is null
                ? (sprite.Texture!.Width, sprite.Texture.Height)
                : (sprite.Frame.Width, sprite.Frame.Height);
            canvas.Scale(Side / width, Side / height);
            if (picture is null)
                sprite.Texture!.Draw(canvas);
            else
                canvas.DrawPicture(picture);
        }
        return bitmap.Bytes;
    }
}
