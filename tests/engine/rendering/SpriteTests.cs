/*
 * Draws small SVG pictures and compares single pixels, whole frames or counters of the renderer
 * with what is expected. Tests of looks read colours at points of the world through Seen, or at
 * pixels of a snapshot. Tests of caching hand one FrameRenderer to several snapshots, because its
 * tiles and counts carry over from frame to frame, or reset the sprites between paints that share
 * a cache folder. The order of steps in those matters: each expects what the step before left in
 * memory or on disk.
 */
using System.Runtime.InteropServices;
using Bunting.Engine.Rendering.Art;

namespace Bunting.Tests.Engine.Rendering;

public sealed class SpriteTests : DrawingTestBase
{
    [Fact]
    public void A_group_is_drawn_alone_round_its_pivot_with_the_definitions_it_uses()
    {
        // The gradient is defined outside the group and is red at both stops, so a red arm proves
        // that the definition was found when the group was drawn alone.
        art.Write("parts", """viewBox="0 0 400 400" """, """
            <defs><linearGradient id="a"><stop stop-color="#f00"/><stop offset="1" stop-color="#f00"/></linearGradient></defs>
            <g id="arm" data-box="100 200 144 72" data-pivot="100 272">
              <rect x="100" y="200" width="72" height="72" fill="url(#a)"/>
            </g>
            <g id="body" data-box="0 0 400 400"><rect width="400" height="400" fill="#00f"/></g>
            """);
        var arm = new Node("Arm").Add(new SpriteRenderer { Sprite = "parts#arm" });

        // The box of 144 by 72 is 2 by 1 units at 72 to a unit, and the pivot (100, 272) is its
        // lower left corner, so the bounds start at (0, 0).
        Assert.Equal(new Rect(0, 0, 2, 1), arm.Bounds);
        // The second point is in the arm's box but beyond its square. The third is below the box,
        // where the blue body would show if it were drawn too.
        Assert.Equal([Red, Color.Black, Color.Black], Seen((0.5, 0.5), (1.5, 0.5), (0.5, -0.5)));
        Assert.Equal(["parts#arm", "parts#body"], ArtFolder.List("parts"));
    }

    [Theory]
    [InlineData("nothing", "is missing")]
    [InlineData("square#nothing", "is missing")]
    [InlineData("unsized", "is unreadable")]
    public void A_picture_that_does_not_load_is_reported_by_scene_object_and_name(string name, string problem)
    {
        art.Write("unsized", "", "");
        SceneDirector.Register("Kite", _ => new Node("Tail").Add(new SpriteRenderer { Sprite = name }));
        SceneDirector.LoadNow("Kite");
        // The frame is drawn only for the fault it raises; the picture itself is not looked at.
        Snapshot.Take().Dispose();

        Assert.Contains(world.TakeFaults(), fault => fault.Contains("Kite/Tail") && fault.Contains(name));
        Assert.StartsWith(problem, ArtFolder.Check(name));
    }

    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(1920, 1080, 1)]
    [InlineData(1280, 720, 6)]
    public void Edges_are_sharp_at_any_window_size_and_zoom(int width, int height, float scale)
    {
        new Node("Halves") { LocalScale = (scale, scale) }.Add(new SpriteRenderer { Sprite = "halves" });
        using var frame = Snapshot.Take(width, height);
        // The colours meet at the centre of the window, so at 1280 wide column 639 must be pure
        // red and 640 pure blue; any smoothing across the edge would mix them.
        Assert.Equal((Red, Blue), (frame.ColorAt(width / 2 - 1, height / 2), frame.ColorAt(width / 2, height / 2)));
    }

    [Fact]
    public void A_large_picture_has_no_seams_and_only_what_was_lately_seen_stays_in_memory()
    {
        // The uneven place and scale keep the edges of tiles off whole pixels, where a seam
        // between neighbours would show.
        var backdrop =
            new Node("Backdrop") { Position = (0.337, 0), LocalScale = (1.07, 1.07) }
                .Add(new SpriteRenderer { Sprite = "backdrop" });
        using var renderer = new FrameRenderer();
        using var frame = Snapshot.Take(renderer, Screen.Width, Screen.Height);
        // The row moves down with the column, so one pass over the width crosses both upright and
        // level edges of tiles.
        Assert.All(Enumerable.Range(0, Screen.Width), x => Assert.Equal(Green, frame.ColorAt(x, x % Screen.Height)));
        // A raster of 3000 by 720 at four bytes a pixel takes 8,640,000 bytes. The limit is two
        // thirds of that, 5,760,000, so a raster of the whole at that size would fail.
        Assert.InRange(renderer.RasterBytes, 1, 3000 * 720 * 4 * 2 / 3);

        // With the picture far out of view, twelve seconds' worth of frames must be enough for the
        // renderer to let go of all its rasters.
        backdrop.Node.X = 100;
        for (var i = 0; i < 12 * Clock.FramesPerSecond; i++)
            Snapshot.Take(renderer, 16, 9).Dispose();
        Assert.Equal(0, renderer.RasterBytes);
    }

    [Fact]
    public void A_picture_zoomed_in_a_frame_without_time_shows_its_last_raster_until_its_own_tiles_are_made()
    {
        // Stripes narrower than a tile, so that a stand-in from the wrong place or at the wrong scale shows the wrong colour.
        var stripes = Enumerable.Range(0, 4).Select(i => $"""<rect x="{i * 320}" width="160" height="720" fill="#f00"/>""");
        var ground = """<rect width="1280" height="720" fill="#00f"/>""";
        art.Write("stripes", """viewBox="0 0 1280 720" """, ground + string.Concat(stripes));
        var picture = new Node("Stripes").Add(new SpriteRenderer { Sprite = "stripes" });
        using var renderer = new FrameRenderer(makingPerFrame: TimeSpan.Zero);
        // This frame leaves the raster at scale 1 that stands in for the larger one later; without
        // it there would be nothing to show meanwhile.
        Snapshot.Take(renderer, Screen.Width, Screen.Height).Dispose();

        picture.Node.LocalScale = (1.5, 1.5);
        using var whole = new FrameRenderer();
        using var expected = Snapshot.Take(whole, Screen.Width, Screen.Height);
        bool IsInsideAStripe(int x) => expected.ColorAt(x - 6, 360) == expected.ColorAt(x + 6, 360);
        // The points run from 8 to 16 short of the width, which keeps the look 6 pixels to either
        // side within the frame.
        var inside = Enumerable.Range(1, Screen.Width / 8 - 2).Select(i => i * 8).Where(IsInsideAStripe).ToList();
        var (wanted, frames) = (expected.ToBytes(), 0);
        byte[]? first = null, last = null;
        // Ends when a frame equals the wanted one byte for byte, or after a second's worth of
        // frames. Before the first frame, last is null and counts as empty, so the loop is
        // entered.
        while (frames < Clock.FramesPerSecond && !(last ?? []).AsSpan().SequenceEqual(wanted))
        {
            using var frame = Snapshot.Take(renderer, Screen.Width, Screen.Height);
            Assert.All(inside, x => Assert.Equal(expected.ColorAt(x, 360), frame.ColorAt(x, 360)));
            (last, frames) = (frame.ToBytes(), frames + 1);
            first ??= last;
        }

        // The new tiles come one a frame, with the old raster's, softer, in between.
        Assert.False(first.AsSpan().SequenceEqual(wanted));
        Assert.True(last.AsSpan().SequenceEqual(wanted));
        // At least ten frames show that the tiles came little by little, and fewer than a second's
        // worth that the loop ended by a match and not by its limit.
        Assert.InRange(frames, 10, Clock.FramesPerSecond - 1);
    }

    /// <summary>A piece that pulses across the edge of a scale step keeps its finer raster rather than swap it each frame.</summary>
    [Theory]
    [InlineData(1.2f, 1, false)]
    [InlineData(1.2f, 0.4f, true)]
    [InlineData(1, 1.2f, true)]
    public void A_picture_shrunk_a_little_keeps_the_finer_raster_it_has(float from, float to, bool makesTiles)
    {
        var square = Square(Red);
        using var renderer = new FrameRenderer();
        int TilesAt(float scale)
        {
            // TilesMade goes on counting over the renderer's life, so the tiles of one frame are
            // the difference.
            var before = renderer.TilesMade;
            square.Node.LocalScale = (scale, scale);
            Snapshot.Take(renderer, Screen.Width, Screen.Height).Dispose();
            return renderer.TilesMade - before;
        }

        Assert.True(TilesAt(from) > 0);
        // From 1.2 to 1 the raster at hand is a little finer than needed and stays. At 0.4 it is
        // far too fine, and from 1 to 1.2 it is too coarse, so both make tiles.
        Assert.Equal(makesTiles, TilesAt(to) > 0);
    }

    [Fact]
    public void A_zoom_scales_the_tiles_that_a_strip_had_at_rest_and_makes_new_ones_only_once_it_rests_again()
    {
        var strip = new Node("Strip").Add(new SpriteRenderer { Sprite = "backdrop", DrawMode = DrawMode.Tiled });
        strip.Size = strip.Sprite!.Size.WithX(3 * strip.Sprite.Size.X);
        using var renderer = new FrameRenderer(fitsAtRest: true);
        // Draws the given number of frames, a step of the world before each, and answers how many
        // tiles they made. The optional action runs before the step, so its change is in the frame
        // that follows.
        int Draw(int frames, Action? each = null)
        {
            var before = renderer.TilesMade;
            for (var i = 0; i < frames; i++)
            {
                each?.Invoke();
                world.Step();
                Snapshot.Take(renderer, Screen.Width, Screen.Height).Dispose();
            }
            return renderer.TilesMade - before;
        }

        Assert.InRange(Draw(Clock.FramesPerSecond), 1, 100);

        // In by a quarter, which is past the scale step at which a new raster would be made.
        Assert.Equal(0, Draw(Clock.FramesPerSecond, () => camera.Size -= 1f / Clock.FramesPerSecond));
        Assert.Equal([Green, Green], Seen((0, 0), (7, 3.5)));
        Assert.InRange(Draw(Clock.FramesPerSecond), 1, 100);
        // A second rest makes nothing, so the tiles made in the first were complete and were kept.
        Assert.Equal(0, Draw(Clock.FramesPerSecond));
    }

    [Fact]
    public void What_an_opaque_picture_drawn_later_covers_is_not_drawn_and_the_frame_looks_the_same()
    {
        // A night under a sky that hides its upper part, a star under the sky, and a see-through cloud over the night.
        art.Write("night", """viewBox="0 0 1280 720" """, """<rect width="1280" height="720" fill="#00f"/>""");
        art.Write("cloud", """viewBox="0 0 1280 720" """, """<rect width="1280" height="720" fill="#f00" opacity="0.5"/>""");
        new Node("Night").Add(new SpriteRenderer { Sprite = "night" });
        new Node("Star") { Position = (3, 3) }.Add(new SpriteRenderer { Sprite = "halves", SortingOrder = 1 });
        new Node("Sky") { Y = 2, LocalScale = (1, 0.6f) }.Add(new SpriteRenderer { Sprite = "backdrop", SortingOrder = 2 });
        new Node("Cloud") { Y = -4 }.Add(new SpriteRenderer { Sprite = "cloud", SortingOrder = 3 });

        using var renderer = new FrameRenderer();
        // Both frames come from one renderer, as the saving is looked for in the second: its count
        // of images is held against the first's, while the pixels must be equal.
        using var first = Snapshot.Take(renderer, Screen.Width, Screen.Height);
        var drawnFirst = renderer.ImagesDrawn;
        using var next = Snapshot.Take(renderer, Screen.Width, Screen.Height);

        // The night's rows under the sky, and the star, are left out; the rows below it and the cloud's are not.
        Assert.True(first.ToBytes().AsSpan().SequenceEqual(next.ToBytes()));
        // ImagesDrawn tells of the latest frame. At least seven fewer are wanted, one for the star
        // and six for the night, but no less than half must remain.
        Assert.InRange(renderer.ImagesDrawn, drawnFirst / 2, drawnFirst - 1 - 6);
        var (star, throughCloud) = (Seen((3, 3))[0], Seen((0, -3))[0]);
        Assert.Equal(Green, star);
        // Half-clear red over the blue night leaves blue near 0.5. Were the night left out under
        // the cloud, blue would be near 0.
        Assert.InRange(throughCloud.B, 0.4f, 0.6f);
    }

    [Fact]
    public void Rasters_on_disk_serve_the_next_run_until_they_are_damaged_or_the_picture_is_edited()
    {
        var (cache, source) = (Path.Combine(art.Folder, "cache"), Path.Combine(art.Folder, "art", "halves.svg"));
        var (svg, written) = (File.ReadAllText(source), File.GetLastWriteTimeUtc(source));
        // The first run fills the cache folder that the later ones read.
        Assert.Equal(Red, NextRun(72));

        // Changed behind the cache's back, so that red can only have come from the disk.
        File.WriteAllText(source, svg.Replace("#f00", "#0f0"));
        // The new colour is as long as the old, and the old time of writing is put back, so
        // neither length nor time betrays the edit.
        File.SetLastWriteTimeUtc(source, written);
        // No run has drawn size 300 before, yet it is red too, so what is on disk must also serve
        // sizes other than the one that wrote it.
        Assert.Equal((Red, Red), (NextRun(72), NextRun(300)));

        foreach (var file in Directory.GetFiles(cache, "*", SearchOption.AllDirectories))
            File.WriteAllBytes(file, File.ReadAllBytes(file)[..20]);
        // With each entry cut to 20 bytes the picture has to come from the source, which by now
        // says green.
        Assert.Equal(Green, NextRun(72));

        File.WriteAllText(source, svg.Replace("#f00", "#ffffff"));
        Assert.Equal(Color.White, NextRun(72));

        Color NextRun(int size)
        {
            // Drops the sprites already loaded, so that the paint starts as a new run would, with
            // only the cache folder carried over.
            Sprite.Reset();
            using var picture =
                Snapshot.Paint(
                    size, size, painter => painter.DrawSprite("halves", new Rect(0, 0, size, size), Color.White), cache);
            return picture.ColorAt(10, 10);
        }
    }

    [Theory]
    [InlineData("tile")]
    [InlineData("drawing")]
    public void A_damaged_entry_on_disk_is_drawn_afresh_from_the_art_and_replaced_with_one_line_logged(string damaged)
    {
        var (cache, source) = (Path.Combine(art.Folder, "cache"), Path.Combine(art.Folder, "art", "halves.svg"));
        var (svg, written) = (File.ReadAllText(source), File.GetLastWriteTimeUtc(source));
        Assert.Equal((Red, 0), NextRun());

        // Changed behind the cache's back, and the other entries gone, so that green can only have come from the art.
        File.WriteAllText(source, svg.Replace("#f00", "#0f0"));
        File.SetLastWriteTimeUtc(source, written);
        foreach (var file in Directory.GetFiles(cache, "*", SearchOption.AllDirectories))
        {
            // The two comparisons must agree: for "drawing" the entries with that ending are
            // damaged and the rest deleted, for "tile" the other way round. No entry is left
            // whole.
            if (file.EndsWith("-drawing", StringComparison.Ordinal) == (damaged == "drawing"))
                FlipABit(file);
            else
                File.Delete(file);
        }

        Assert.Equal((Green, 1), NextRun());
        // No warning this time: the run before wrote a sound entry in place of the damaged one.
        Assert.Equal((Green, 0), NextRun());

        static void FlipABit(string file)
        {
            var bytes = File.ReadAllBytes(file);
            // One bit changes and the length does not, so the damage can be found only from the
            // contents. In a file of 300 bytes it is byte 200.
            bytes[bytes.Length * 2 / 3] ^= 0x08;
            File.WriteAllBytes(file, bytes);
        }

        (Color, int Warnings) NextRun()
        {
            Sprite.Reset();
            var warnings = 0;
            void Count(LogEntry entry) => warnings += entry.Level == LogLevel.Warning ? 1 : 0;
            Log.Written += Count;
            try
            {
                using var picture =
                    Snapshot.Paint(72, 72, painter => painter.DrawSprite("halves", new Rect(0, 0, 72, 72), Color.White), cache);
                return (picture.ColorAt(10, 10), warnings);
            }
            finally
            {
                // Log.Written outlives this call, so the handler must come off even when painting
                // throws; otherwise it would go on counting for later runs.
                Log.Written -= Count;
            }
        }
    }

    [Theory]
    [InlineData(int.MaxValue, 0, -2, 2)]
    [InlineData(40, 40, 10, 10)]
    [InlineData(0, 0, 0, 64)]
    [InlineData(-8, 0, 64, 64)]
    [InlineData(0, 0, 65, 64)]
    public void Tile_bounds_that_cannot_be_in_the_raster_are_refused(int left, int top, int right, int bottom)
    {
        var packed = new byte[64];
        // The four bounds fill the first 16 bytes. In turn the cases have a width that overflows
        // (-2 less int.MaxValue wraps round to a positive number), sides in reverse order, no
        // width, a start left of the raster, and an end one pixel past it.
        new[] { left, top, right, bottom }.CopyTo(MemoryMarshal.Cast<byte, int>(packed.AsSpan()));
        Assert.False(TilePixels.TryUnpack(packed, new SkiaSharp.SKRectI(0, 0, 64, 64), out _));
    }

    [Fact]
    public void A_sprite_can_be_flipped_sliced_tiled_and_partly_revealed()
    {
        var shown = new Node("Picture").Add(new SpriteRenderer { Sprite = "halves", FlipX = true });
        Assert.Equal([Blue, Red], Seen((-0.25, 0), (0.25, 0)));

        (shown.FlipX, shown.DrawMode, shown.Size) = (false, DrawMode.Tiled, (2.5, 1));
        // Tiles one unit wide start at the left edge, -1.25: red to -0.75, blue to -0.25, red to
        // 0.25, blue to 0.75, then half a tile of red to 1.25, with nothing beyond.
        Assert.Equal([Red, Blue, Red, Red, Color.Black], Seen((-1, 0), (-0.5, 0), (0, 0), (1, 0), (1.4, 0)));

        (shown.Sprite, shown.DrawMode, shown.Size) = ("frame", DrawMode.Sliced, (6, 2));
        // The edges lie at 3 and 1. The border is red 0.15 inside both and gone 0.35 inside both,
        // so it keeps its thickness however far the middle is stretched.
        Assert.Equal([Red, Blue, Red, Blue], Seen((2.85, 0), (2.65, 0), (0, 0.85), (0, 0.65)));

        // The part is given in fractions of the whole with y upwards, so this leaves the upper
        // half.
        shown.VisiblePart = new Rect(0, 0.5f, 1, 0.5f);
        Assert.Equal([Blue, Color.Black], Seen((0, 0.2), (0, -0.2)));
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Right, true, "-X-X")]
    [InlineData(FillMethod.Vertical, FillOrigin.Bottom, true, "--XX")]
    [InlineData(FillMethod.Radial, FillOrigin.Top, true, "-X-X")]
    [InlineData(FillMethod.Radial, FillOrigin.Left, false, "--XX")]
    public void A_half_fill_covers_the_quarters_on_its_way(FillMethod method, FillOrigin origin, bool clockwise, string quarters)
    {
        var fill = new Fill(method, origin, 0.5f, clockwise);
        using var picture = Snapshot.Paint(40, 40, painter =>
        {
            painter.PushClip(new Rect(0, 0, 40, 40), fill);
            painter.DrawSprite("square", new Rect(0, 0, 40, 40), Red);
            painter.PopClip();
        });
        // The quarters read top left, top right, bottom left, bottom right, so "-X-X" is the right
        // half and "--XX" the lower. From the left and anticlockwise, a radial half sweeps down
        // through the lower quarters.
        Assert.Equal(quarters, string.Concat(
            Enumerable.Range(0, 4).Select(i => picture.ColorAt(10 + i % 2 * 20, 10 + i / 2 * 20) == Red ? 'X' : '-')));
    }

    [Theory]
    [InlineData("Happy birthday")]
    [InlineData("С днём рождения")]
    public void Text_is_drawn_as_wide_as_it_measures(string text)
    {
        var style = new TextStyle(30, Red);
        using var picture = Snapshot.Paint(400, 50, painter => painter.DrawText(text, (0, 15), style));
        // The rightmost column with any ink, found by alpha because the ground is clear.
        var lastInked = Enumerable.Range(0, 400).Last(x => Enumerable.Range(0, 50).Any(y => picture.ColorAt(x, y).A > 0));
        // The ink may pass the measured width by a pixel or stop up to five short of it.
        Assert.InRange(Fonts.Measure(text, style) - lastInked, -1, 5);
    }
}
