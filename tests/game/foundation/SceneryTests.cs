/*
 * Checks that scattered scenery looks unrepeated, that it keeps up with a moving camera, and that
 * close-ups frame figures cleanly. The repetition tests reduce pieces to a picture and the inner
 * half of its width, then hand them to AssertOncePerView, which looks for equal pictures within
 * one view width. The camera tests share the world and camera fields: they move the camera, step
 * the world so that the layers can react, and only then read positions. The framing tests need
 * neither and call Framing with plain rectangles.
 */
using Bunting.Game.Foundation.Cameras;
using Bunting.Tools.Players;

namespace Bunting.Tests.Game.Foundation;

public sealed class SceneryTests : IDisposable
{
    const string Tree = "park/scenery/tree";
    const string Bush = "park/scenery/bush";
    const string Lamp = "park/scenery/lamp";

    readonly TestWorld world = new();
    /// <summary>
    /// Field initialisers run from top to bottom, so the test world exists before the camera is
    /// added.
    /// </summary>
    readonly Camera camera = new Node("Camera").Add(new Camera());

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_strewn_row_never_repeats_a_stretch_and_never_puts_a_piece_beside_itself()
    {
        var row = new Strewn { pictures = [Tree, Bush, Lamp], seed = 7 };
        var pieces = Enumerable.Range(-300, 600).Select(row.PieceAt).ToList();
        // Each place becomes a text, so that gaps compare equal to gaps. Rounding the scale to a
        // tenth makes nearly equal sizes count as the same look, which makes the search for
        // repeats stricter.
        var looks = pieces.Select(piece => piece is { } p ? $"{p.Picture} {MathF.Sign(p.Scale)} {p.Scale:0.0}" : "gap").ToList();

        // A mirrored copy beside its original fails too, because only the picture is compared. Two
        // gaps side by side are allowed.
        Assert.DoesNotContain(pieces.Zip(pieces.Skip(1)), pair => pair.First?.Picture == pair.Second?.Picture && pair.First is not null);
        for (var period = 1; period <= 200; period++)
        {
            // Counts how many places in a row match the place one period further on, and starts
            // again at a mismatch. With period 3, places 0 to 7 matching places 3 to 10 make eight
            // and fail the test. Shorter matches are tolerated, since three pictures and gaps must
            // coincide now and then.
            var repeatsFor = 0;
            for (var i = 0; i + period < looks.Count && repeatsFor < 8; i++)
                repeatsFor = looks[i] == looks[i + period] ? repeatsFor + 1 : 0;
            Assert.True(repeatsFor < 8, $"Eight pieces in a row come round again after {period} places.");
        }
        // A second row with the same seed must give the same piece for every place, so a piece
        // depends on the settings and its place and not on which instance is asked.
        Assert.Equal(pieces, Enumerable.Range(-300, 600).Select(new Strewn { pictures = [Tree, Bush, Lamp], seed = 7 }.PieceAt));
    }

    [Theory]
    [InlineData(Scenes.Berries)]
    [InlineData(Scenes.TreasureHuntBeach)]
    [InlineData(Scenes.TreasureHuntJungle)]
    [InlineData(Scenes.ShipRacingBeach)]
    [InlineData(Scenes.BagRacing)]
    public void No_piece_of_a_travelling_scenes_scenery_shows_twice_in_one_view(Scenes scene) => Isolated.Run(() =>
    {
        using var run = Visit.Open(scene, out _);
        List<Strewn> rows = [.. Eyes.FindAll<Strewn>().Where(row => !row.cover)];
        // Without this, a scene that had lost its rows would pass with nothing checked.
        Assert.NotEmpty(rows);
        foreach (var row in rows)
        {
            // Pieces are placed in the row's own units, so the view is converted to them: a view
            // 16 wide over a row scaled by 2 covers 8 units.
            var view = Camera.Main!.View.Width / row.Node.WorldScale.X;
            // OfType drops the gaps, which are null, and unwraps the rest. The range covers places
            // -50 to 349.
            var pieces = Enumerable.Range(-50, 400).Select(row.PieceAt).OfType<(string Picture, float X, float Y, float Scale)>()
                .Select(piece => (piece.Picture, Span(piece.Picture, piece.X, piece.Scale)));
            AssertOncePerView(pieces, view, $"{scene} {row.Node.Name}");
        }
    });

    [Theory]
    [InlineData(Location.Park, 1)]
    [InlineData(Location.Beach, 1)]
    [InlineData(Location.Forest, 1)]
    [InlineData(Location.Ship, 1)]
    [InlineData(Location.Park, 2.2f)]
    [InlineData(Location.Ship, 2.2f)]
    public void No_piece_of_a_dressed_backdrop_shows_twice_in_one_view(Location location, float views)
    {
        // At 2.2 views the dressed area is wider than the screen, so a picture may come back
        // within it, but only beyond one view's width. The check below therefore still uses the
        // width of a single view.
        var area = BackdropOptions.View with { Width = BackdropOptions.View.Width * views };
        foreach (var seed in Enumerable.Range(0, 6))
        {
            var backdrop = Backdrop.Build(null, location, new() { Area = area, Dressing = Dressing.Full, Seed = seed });
            // Swaying pieces, and those without a sprite drawn in the simple mode, are left out of
            // the rule. For the others the node's name stands for the picture.
            var pieces = backdrop.Ground.Children
                .Where(piece => piece.Get<Sway>() is null && piece.Get<SpriteRenderer>() is { DrawMode: DrawMode.Simple })
                .Select(piece => (piece.Name, piece.Get<SpriteRenderer>()!.Bounds))
                .Select(piece => (piece.Name, Shown(piece.Bounds.Left, piece.Bounds.Right)));
            AssertOncePerView(pieces, BackdropOptions.View.Width, $"{location} seed {seed}");
        }
    }

    /// <summary>Fails where two pieces of one picture are near enough for a view of that width to show a quarter of each.</summary>
    static void AssertOncePerView(IEnumerable<(string Picture, (float Left, float Right) Span)> pieces, float view, string row)
    {
        List<(string Picture, (float Left, float Right) Span)> ordered = [.. pieces.OrderBy(piece => piece.Span.Left)];
        foreach (var (i, first) in ordered.Index())
        {
            // The sorting by left edge lets TakeWhile stop at the first piece out of reach. If the
            // first span ends at 3 and the view is 16 wide, a span starting at 18.9 is compared
            // and one starting at 19 is not.
            foreach (var second in ordered.Skip(i + 1).TakeWhile(next => next.Span.Left < first.Span.Right + view))
                Assert.False(first.Picture == second.Picture, $"{row}: {first.Picture} at {first.Span} and at {second.Span} in one view.");
        }
    }

    static (float Left, float Right) Span(string picture, float x, float scale)
    {
        // A mirrored piece has a negative scale, hence the absolute value. A picture 4 wide at x
        // 10 with scale -0.5 covers 9 to 11, and Shown narrows that to 9.5 to 10.5.
        var half = Sprite.Load(picture).Size.X * MathF.Abs(scale) / 2;
        return Shown(x - half, x + half);
    }

    /// <summary>The part of a piece's width of which a view must show some for a quarter of the piece to be in sight.</summary>
    static (float Left, float Right) Shown(float left, float right) => (left + (right - left) / 4, right - (right - left) / 4);

    [Fact]
    public void A_strewn_row_fills_the_view_wherever_the_camera_goes_and_lets_the_rest_go()
    {
        var row = new Node("Row").Add(new Strewn { pictures = [Tree, Bush], spacing = 2 });
        // The jumps are far longer than a view and go both ways, so pieces left from the previous
        // stop cannot fill the next one.
        foreach (var x in (float[])[0, 140, -60])
        {
            camera.Node.X = x;
            world.Step(2);
            var places = row.Node.Children.Select(piece => piece.Position.X).ToList();
            // The upper limit fails if pieces from earlier stops pile up instead of being let go.
            Assert.InRange(places.Count, 5, 16);
            Assert.True(places.Min() < x - 8 && places.Max() > x + 8, $"The view round {x} is not filled.");
        }
    }

    [Fact]
    public void A_travelling_backdrop_strews_its_horizon_under_the_camera_far_from_where_it_began()
    {
        var backdrop = Backdrop.Build(null, Location.Forest, new() { Horizon = 0.5f });
        var row = backdrop.StrewRow();
        camera.Node.X = 300;
        world.Step(2);

        var pieces = row.Node.Children;
        Assert.Contains(pieces, piece => MathF.Abs(piece.Position.X - 300) < 6);
        // With the horizon at 0.5, pieces must stand between -0.8 and 0.5, so none rises above the
        // horizon line.
        Assert.All(pieces, piece => Assert.InRange(piece.Position.Y, 0.5f - 1.3f, 0.5f));
        Assert.True(pieces.Select(piece => piece.Name).Distinct().Count() > 3, "The row shows hardly any kinds of piece.");
    }

    [Fact]
    public void A_near_layer_passes_faster_than_the_camera_moves()
    {
        var near = new Node("Near").Add(new Hurry { pace = 1.5f });
        // A step with the camera still at 0 comes first, so that the move to 10 is seen as travel:
        // 10 - 1.5 * 10 gives -5.
        world.Step();
        camera.Node.X = 10;
        world.Step();

        // Seen from the camera, the layer has moved 15 units against it: half as much again as the ground.
        Assert.Equal(-5, near.Node.X, 0.001f);
    }

    [Fact]
    public void A_near_layer_on_the_view_rides_its_bottom_edge_as_the_camera_climbs_and_zooms_and_one_without_stays_on_its_line()
    {
        var riding = Backdrop.Build(null, Location.Park, new() { NearOnView = true }).Near;
        var resting = Backdrop.Build(null, Location.Park).Near;
        // Sink and pace are read from the code under test, so tuning them does not break the
        // expectations below.
        var (sink, pace) = (new BackdropOptions().NearSink, riding.Require<Hurry>().pace);
        world.Step();

        // A climb, a dip while zooming in, a plain run along, and a rise while zooming out.
        foreach (var (x, y, size) in (ReadOnlySpan<(float, float, float)>)[(12, 4, 5), (30, -6, 3.5f), (45, -6, 3.5f), (60, 9, 7)])
        {
            // The layer's point under the camera is taken before the move. Afterwards it must have
            // shifted by pace times the run, divided by the zoom because it is measured in the
            // scaled layer's units.
            var underEye = riding.ToLocal(camera.Node.Position).X;
            var run = x - camera.Node.X;
            camera.Node.Position = (x, y);
            camera.Size = size;
            world.Step();

            // Size 5 is the size at which the layer has scale 1, so 3.5 gives 0.7 and 7 gives 1.4.
            var zoom = size / 5;
            Assert.Equal(camera.View.Bottom - sink * zoom, riding.Y, 0.001f);
            Assert.Equal(zoom, riding.WorldScale.Y, 0.001f);
            Assert.Equal(underEye + pace * run / zoom, riding.ToLocal(camera.Node.Position).X, 0.01f);
            Assert.Contains(riding.Children, piece => MathF.Abs(piece.X - x) < 4 && piece.Y < camera.View.Bottom + 1.5f * zoom);

            // The layer built without NearOnView sees the same camera moves and must keep its
            // height and scale throughout.
            Assert.Equal(BackdropOptions.View.Bottom - sink, resting.Y, 0.001f);
            Assert.Equal(1, resting.WorldScale.Y, 0.001f);
        }
    }

    [Theory]
    [InlineData(0, -4, true)] // whole, and low
    [InlineData(20, 0, true)] // out of sight
    [InlineData(8.5, -2, false)] // cut by the right edge
    [InlineData(0, 3, false)] // cut by the top
    [InlineData(-7.3, 0, false)] // whole, but its head under the back button
    [InlineData(-7.3, -3, true)] // whole, and its head below the button
    public void A_view_frames_a_figure_that_is_whole_or_out_of_sight_and_clear_of_the_back_button(float x, float y, bool frames)
    {
        // The given point is the middle of the figure's bottom edge. At (8.5, -2) the figure
        // covers 7.5 to 9.5 across and -2 to 1 upwards.
        var figure = Rect.FromCenter((x, y + 1.5f), (2, 3));
        Assert.Equal(frames, Framing.Frames(BackdropOptions.View, figure));
    }

    [Theory]
    [InlineData(3, 2.7)] // closes in on the two at the edges, which are then out of sight
    [InlineData(3.8, 4.05)] // draws back to show them whole
    [InlineData(4.4, 4.4)] // already frames them
    public void A_close_up_takes_the_nearest_size_that_frames_every_figure(float wanted, float expected)
    {
        // The figures reach from 4.8 to 7.2 on either side. Half the view's width is size * 16 /
        // 9, so size 2.7 ends at 4.8 and just leaves them out, while 4.05 ends at 7.2 and just
        // holds them. From 3 the smaller size is nearer, from 3.8 the larger.
        Rect[] figures = [Rect.FromCenter((-6, 0), (2.4, 3)), Rect.FromCenter((6, 0), (2.4, 3))];
        var size = Framing.SizeThatFrames(Vec2.Zero, wanted, 16 / 9f, figures);

        Assert.Equal(expected, size, 0.06f);
        Assert.All(figures, figure => Assert.True(Framing.Frames(Rect.FromCenter(Vec2.Zero, (2 * size * 16 / 9f, 2 * size)), figure)));
    }
}
