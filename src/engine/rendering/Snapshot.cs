using SkiaSharp;

namespace Bunting.Engine.Rendering;

/// <summary>A picture of the current frame, drawn in plain memory: it needs no window and no display.</summary>
public sealed class Snapshot : IDisposable
{
    const int QuickCompression = 2;

    static FrameRenderer? shared;

    readonly SKBitmap bitmap;

    Snapshot(int width, int height, Action<SKCanvas> draw)
    {
        bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
    }

    /// <summary>Draws the frame as a window of that size would show it.</summary>
    public static Snapshot Take(int width = Screen.Width, int height = Screen.Height) => Take(shared ??= new(), width, height);

    /// <summary>A picture of whatever the call paints on a clear ground, in pixels from the bottom left.</summary>
    public static Snapshot Paint(int width, int height, Action<Painter> paint, string? cacheFolder = null)
    {
        using var renderer = new FrameRenderer(cacheFolder: cacheFolder);
        return new Snapshot(width, height, canvas => renderer.Paint(canvas, height, paint));
    }

    /// <summary>Saves the current frame as a PNG file.</summary>
    public static void Save(string path, int width = Screen.Width, int height = Screen.Height)
    {
        using var snapshot = Take(width, height);
        snapshot.SaveAs(path);
    }

    /// <summary>The colour of a pixel, counted from the top left.</summary>
    public Color ColorAt(int x, int y)
    {
        var pixel = bitmap.GetPixel(x, y);
        return new Color(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f, pixel.Alpha / 255f);
    }

    /// <summary>The red, green, blue and straight alpha bytes of every pixel, row by row from the top.</summary>
    public byte[] ToBytes() => [.. bitmap.Pixels.SelectMany(pixel => new[] { pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha })];

    /// <summary>Writes the picture as a PNG file, creating its folder if need be.</summary>
    public void SaveAs(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, QuickCompression));
        File.WriteAllBytes(path, png!.AsSpan());
    }

    public void Dispose() => bitmap.Dispose();

    /// <summary>The frame, if it shows anything other than the frame that the renderer drew last; otherwise none.</summary>
    internal static Snapshot? TakeIfChanged(FrameRenderer renderer, int width = Screen.Width, int height = Screen.Height)
    {
        var drawn = false;
        var snapshot = new Snapshot(width, height, canvas => drawn = renderer.DrawIfChanged(canvas, width, height).Count > 0);
        if (drawn)
            return snapshot;
        snapshot.Dispose();
        return null;
    }

    /// <summary>A clear picture, to be drawn into frame after frame as a window's back buffer is.</summary>
    internal static Snapshot Blank(int width = Screen.Width, int height = Screen.Height) => new(width, height, _ => { });

    /// <summary>Draws the frame over the one that the picture holds, only where the two differ, and answers the parts drawn.</summary>
    internal IReadOnlyList<SKRectI> DrawIfChanged(FrameRenderer renderer)
    {
        using var canvas = new SKCanvas(bitmap);
        return renderer.DrawIfChanged(canvas, bitmap.Width, bitmap.Height, overLastFrame: true);
    }

    internal static Snapshot Take(FrameRenderer renderer, int width, int height) =>
        new(width, height, canvas => renderer.Draw(canvas, width, height));

    internal static void Reset()
    {
        shared?.Dispose();
        shared = null;
    }
}
