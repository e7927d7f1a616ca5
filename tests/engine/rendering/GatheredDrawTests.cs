using System.Numerics;

namespace Bunting.Tests.Engine.Rendering;

/// <summary>Pieces of pictures on the pages of the atlas, and the stamps of lines, drawn many in one draw on a device.</summary>
public sealed class GatheredDrawTests : IDisposable
{
    const int Width = 640;
    const int Height = 400;

    // The device filters in floating point either way, but a tint reaches it as bytes of a colour premultiplied by its alpha.
    const int Rounding = 1;

    static readonly TimeSpan AllTheTimeNeeded = TimeSpan.FromMinutes(1);

    readonly TestArt art = new();
    readonly OffscreenDevice device = new();

    public GatheredDrawTests()
    {
        art.Write("ball", """viewBox="0 0 80 80" """,
            """<circle cx="40" cy="40" r="32" fill="#e8a"/><rect x="30" y="10" width="20" height="30" fill="#36c"/>""");
        art.Write("leaf", """viewBox="0 0 60 90" """,
            """<rect width="60" height="90" fill="#4a4" fill-opacity="0.8"/><rect width="30" height="45" fill="#fe2"/>""");
        art.Write("mist", """viewBox="0 0 1200 700" """,
            """<rect width="1200" height="700" fill="#9cf" opacity=".6"/><circle cx="600" cy="350" r="300" fill="#fe9"/>""");
        art.Write("label", """viewBox="0 0 72 72" data-slice="18 18 18 18" """,
            """<rect width="72" height="72" rx="18" fill="#c50"/><rect x="18" y="18" width="36" height="36" fill="#fd8"/>""");
    }

    [Fact]
    public void Pieces_drawn_together_show_just_what_they_show_drawn_one_by_one_in_the_same_order()
    {
        // Without the textures of the atlas, every tile is an image of its own, drawn alone.
        using var gathering =
            new FrameRenderer(device.Device, gl: device.Textures, makingPerFrame: AllTheTimeNeeded, fitsAtRest: false);
        using var oneByOne = new FrameRenderer(device.Device, makingPerFrame: AllTheTimeNeeded, fitsAtRest: false);

        var gathered = device.Paint(gathering, Width, Height, Scene);
        var drawsGathered = gathering.DrawsMade;
        var expected = device.Paint(oneByOne, Width, Height, Scene);
        var worst = Enumerable.Range(0, expected.Length).Max(i => Math.Abs(gathered[i] - expected[i]));

        Assert.InRange(worst, 0, Rounding);
        Assert.InRange(oneByOne.DrawsMade, 40, int.MaxValue);
        Assert.InRange(drawsGathered, 1, oneByOne.DrawsMade / 3);
    }

    public void Dispose()
    {
        device.Dispose();
        art.Dispose();
    }

    /// <summary>
    /// Pictures that overlap, tinted, translucent, mirrored and turned, with an opaque one of an image of its own, a large one
    /// whose tiles lie on more than one page, and lines of small and large stamps in between.
    /// </summary>
    static void Scene(Painter painter)
    {
        painter.DrawSprite("mist", new Rect(-20, -30, 680, 460), new Color(1, 1, 1, 0.9f));
        Color[] tints = [Color.White, new(1, 0.5f, 0.2f), new(0.3f, 0.9f, 1, 0.5f), new(1, 1, 1, 0.25f)];
        for (var i = 0; i < 24; i++)
        {
            var (x, y) = (30 + i % 8 * 75, 40 + i / 8 * 110);
            // A leaf's paint reaches its edges, which only a soft edge smooths when it is turned; a ball's does not.
            var (isBall, isTurned) = (i % 2 == 0, i % 2 == 0 || i == 23);
            var turn = Matrix3x2.CreateRotation(isTurned ? i * 0.4f : 0) * Matrix3x2.CreateTranslation(x, y);
            painter.Transform = i % 3 == 1 ? Matrix3x2.CreateScale(-1, 1) * turn : turn;
            painter.DrawSprite(isBall ? "ball" : "leaf", new Rect(-30, -35, 60 + i, 70), tints[i % tints.Length]);
            if (i is 9 or 16)
                painter.DrawSprite("square", new Rect(10, -10, 30, 30), new Color(0.2f, 0.2f, 0.8f));
            if (i % 4 == 3)
                painter.DrawStroke([(-40, -40), (0, 10), (45, -20)], 7, new Color(0.5f, 0.1f, 0.6f));
            if (i == 12)
                painter.DrawStroke([(-30, 0), (30, 10)], 60, new Color(0.9f, 0.6f, 0.1f));
        }
        painter.Transform = Matrix3x2.Identity;
        painter.DrawSliced("label", new Rect(200, 150, 240, 90), new Color(1, 1, 1, 0.7f));
        painter.DrawSprite("mist", new Rect(380, 10, 300, 175), Color.White);
    }
}
