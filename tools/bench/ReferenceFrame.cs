/*
 * Measures a fixed synthetic scene, so that a game frame's cost can be given as a ratio to it on
 * the same machine. Measure starts the runtime and a window, has Build fill the scene, then steps
 * and draws frame after frame. It returns the median wall time and processor time.
 */
using Bunting.Desktop;
using Bunting.Tools.Runs;
using SkiaSharp;

namespace Bunting.Tools.Bench;

/// <summary>The frame that the game's frames are held against: one full-screen picture and 200 turned sprites of 96 px.</summary>
static class ReferenceFrame
{
    const int Sprites = 200;
    const float SpriteSize = 96 / Sprite.PixelsPerUnit;
    const int WarmUpFrames = 60;
    const int Frames = 300;

    public static readonly string Description =
        $"The reference frame is one full-screen picture and {Sprites} turned sprites of 96 px";

    public static Dictionary<Figure, double> Measure(RunOptions options)
    {
        Runtime.Start(Platforms.Create(options.Data, options.Seed));
        using var window = new WindowHost { TakesInput = false };
        // Without this, waiting for the display's refresh could be counted as part of a frame.
        window.IgnoreRefresh();
        Build();

        Series times = new(), cpu = new();
        // Frames -60 to -1 are drawn but not recorded, which leaves 300 readings, from 0 to 299.
        for (var frame = -WarmUpFrames; frame < Frames; frame++)
        {
            var start = Cost.Now;
            window.StepNow(window.Draw);
            var cost = Cost.Now - start;
            if (frame < 0)
                continue;
            times.Add(cost.Ms);
            cpu.Add(cost.CpuMs);
        }
        return new() { [Figure.Frame] = times.Median, [Figure.FrameCpu] = cpu.Median };
    }

    static void Build()
    {
        // Shrinking the view by half a sprite on each side keeps the sprites' centres that far
        // inside the edge.
        var room = new Node("Camera").Add(new Camera()).View.Inflated(-SpriteSize / 2);
        new Node("Picture").Add(new SpriteRenderer { Sprite = FullScreenPicture() });

        var coin = Sprite.Load("ui/coin");
        for (var i = 0; i < Sprites; i++)
        {
            var node = new Node("Sprite")
            {
                Position = Rng.Inside(room),
                LocalScale = Vec2.One * (SpriteSize / coin.Size.X),
                Angle = Rng.Range(0f, 360f),
            };
            node.Add(new SpriteRenderer { Sprite = coin });
        }
    }

    // The game has no single picture of that size: its backdrops are layers.
    static Sprite FullScreenPicture()
    {
        using var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        bitmap.Erase(SKColors.SkyBlue);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return Sprite.Of(Texture.Decode(png.ToArray())!, "reference");
    }
}
