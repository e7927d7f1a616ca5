using SkiaSharp;

namespace Bunting.Engine.Rendering;

/// <summary>Pixels that reach the game as a PNG or JPEG file, such as a downloaded icon; see <see cref="Sprite.Of"/>.</summary>
public sealed class Texture
{
    const int LargestSide = 4096;
    const int JpegQuality = 75;

    readonly SKImage image;

    Texture(SKImage image) => this.image = image;

    public int Width => image.Width;
    public int Height => image.Height;

    /// <summary>Null when the bytes are no whole picture, or one too large to be meant.</summary>
    public static Texture? Decode(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || Math.Max(codec.Info.Width, codec.Info.Height) > LargestSide)
            return null;

        using var bitmap = new SKBitmap(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success ? new(SKImage.FromBitmap(bitmap)) : null;
    }

    public byte[] ToPng() => Encode(SKEncodedImageFormat.Png);

    public byte[] ToJpeg() => Encode(SKEncodedImageFormat.Jpeg);

    internal void Draw(SKCanvas canvas) =>
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));

    byte[] Encode(SKEncodedImageFormat format)
    {
        using var data = image.Encode(format, JpegQuality);
        return data.ToArray();
    }
}
