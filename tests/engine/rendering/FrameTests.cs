/*
 * Checks what ends up on screen by drawing small scenes and reading back pixels. Most tests place
 * coloured unit squares or other renderers before the base class's camera, then compare the
 * colours that Seen finds at world points, changing one property between two looks. Others compare
 * pixels with the camera's coordinate conversions, count drawing stamps or collect the faults that
 * drawing raised.
 */
namespace Bunting.Tests.Engine.Rendering;

public sealed class FrameTests : DrawingTestBase
{
    [Fact]
    public void The_layer_decides_over_the_order_the_order_over_z_and_z_over_the_hierarchy()
    {
        // Equal in layer, order and z, so the one created later lies on top.
        var (red, blue) = (Square(Red), Square(Blue));
        Assert.Equal([Blue], Seen(Vec2.Zero));
        red.Node.Z = -1;
        Assert.Equal([Red], Seen(Vec2.Zero));
        blue.SortingOrder = 1;
        Assert.Equal([Blue], Seen(Vec2.Zero));
        red.SortingLayer = SortingLayer.UI;
        Assert.Equal([Red], Seen(Vec2.Zero));
    }

    [Fact]
    public void A_group_sorts_as_one_thing_also_inside_another()
    {
        var outer = new Node("Outer").Add(new SortingGroup { SortingOrder = 1 });
        var inner = outer.Node.AddChild("Inner").Add(new SortingGroup());
        // Order 100 counts only inside the inner group, which itself stands at 0 in the outer one,
        // below green at 1. The outer group at 1 in turn lies below blue at 2.
        Square(Red, order: 100, inner.Node);
        Square(Green, order: 1, outer.Node);
        Square(Blue, order: 2);
        Assert.Equal([Blue], Seen(Vec2.Zero));
        outer.SortingOrder = 3;
        Assert.Equal([Green], Seen(Vec2.Zero));
        inner.SortingOrder = 2;
        Assert.Equal([Red], Seen(Vec2.Zero));
    }

    [Fact]
    public void Cameras_draw_their_own_layers_by_depth_and_the_top_one_is_the_main_one()
    {
        camera.Layers = 1 << 0;
        // Depth -1 draws this camera first. Its view is centred on the hills, which therefore
        // appear around the middle of the screen.
        new Node("Far") { X = 50 }.Add(new Camera { Depth = -1, Layers = 1 << 3, Background = Green });
        var hills = Square(Blue, order: 9).Node;
        (hills.Layer, hills.X, hills.LocalScale) = (3, 50, (4, 4));
        Square(Red);

        Assert.Same(camera, Camera.Main);
        // The hills reach 2 to each side of the centre, so (1, 0) is blue and (3, 0) the far
        // background. The main camera's black must not wipe that out, and red wins over order 9
        // because depth decides first.
        Assert.Equal([Red, Blue, Green], Seen((0, 0), (1, 0), (3, 0)));
    }

    [Theory]
    [InlineData(0f, 0f, 5f, true)]
    [InlineData(1f, 0f, 5f, true)]
    [InlineData(1.4f, 0f, 5f, true)]
    [InlineData(1.6f, 0f, 5f, false)]
    [InlineData(0f, 5.4f, 5f, true)]
    [InlineData(0f, 5.6f, 5f, false)]
    [InlineData(0f, 3f, 2f, false)]
    [InlineData(0f, 2.4f, 2f, true)]
    public void A_camera_sees_what_reaches_into_its_view_however_far_it_is_zoomed(
        float pastRight, float up, float size, bool seen)
    {
        (camera.Node.Position, camera.Size) = ((10, -3), size);
        var square = Square(Red);
        // The centre is placed pastRight - 1 beyond the right edge. At 1.4 that is 0.4, so with a
        // half width of 0.5 the square still reaches in by 0.1; at 1.6 it misses by 0.1.
        square.Node.Position = (camera.View.Right - 1 + pastRight, -3 + up);

        Assert.Equal(seen, camera.Sees(square));
        square.Node.Layer = 4;
        camera.Layers = ~(1 << 4);
        // Holds in every row, because the camera's mask now leaves out the square's layer.
        Assert.False(camera.Sees(square));
    }

    [Theory]
    [InlineData(1000, 1000)]
    [InlineData(2000, 720)]
    public void In_a_window_of_another_shape_a_pixel_leads_back_to_what_is_drawn_there(int width, int height)
    {
        (camera.Node.Position, camera.Node.Angle, camera.Size, camera.Background) = ((2, 1), 20, 3, Green);
        Square(Red).Node.Position = (4, 2);
        using var frame = Snapshot.Take(width, height);
        // Takes every tenth pixel that is red and leads it back through the letterbox and the
        // turned camera into the world.
        var red = (from x in Enumerable.Range(0, width / 10)
                   from y in Enumerable.Range(0, height / 10)
                   where frame.ColorAt(x * 10, y * 10) == Red
                   select camera.ScreenToWorld(Letterbox.Fit(width, height).ToLogical(x * 10, y * 10))).ToList();

        Assert.NotEmpty(red);
        // The square is 1 wide; the extra 0.05 allows for rounding at its edges.
        Assert.All(red, point => Assert.True(Rect.FromCenter((4, 2), (1.05, 1.05)).Contains(point)));
        // The corner lies in a letterbox bar, which the camera's background must not fill.
        Assert.NotEqual(Green, frame.ColorAt(0, 0));
    }

    [Fact]
    public void A_mask_cuts_the_renderers_in_its_range_and_group()
    {
        var cup = new Node("Cup").Add(new SortingGroup()).Node;
        // Covers x from 0 to 1, the right half of the juice, which spans -0.5 to 0.5.
        var mask = cup.AddChild("Mask", (0.5, 0)).Add(new SpriteMask { Sprite = "square", BackOrder = 0, FrontOrder = 5 });
        var juice = Square(Red, order: 5, cup);
        // Blue stands outside the cup's group, so this mask does not count for it; asked to show
        // only inside a mask, it shows nowhere.
        Square(Blue, order: 5).Masking = juice.Masking = Masking.Inside;
        Assert.Equal([Color.Black, Red], Seen((-0.25, 0), (0.25, 0)));

        juice.Masking = Masking.Outside;
        Assert.Equal([Red, Color.Black], Seen((-0.25, 0), (0.25, 0)));

        // The juice at order 5 now falls out of the mask's range and is drawn whole.
        mask.FrontOrder = 4;
        Assert.Equal([Red, Red], Seen((-0.25, 0), (0.25, 0)));
    }

    [Fact]
    public void Rubbing_uncovers_what_lies_below_and_counts_each_pixel_once()
    {
        // Smaller than the cover, which hides it wholly until it is rubbed.
        Square(Blue).Node.LocalScale = (0.8, 0.8);
        var cover = new Node("Cover").Add(new RubMask { Sprite = "square", Color = Red, MaskWidth = 200, MaskHeight = 100 });
        Assert.Equal([Red], Seen((0.35, 0.35)));
        cover.Rub((200, 100), (200, 100));
        // The same spot again must add nothing to the share.
        cover.Rub((200, 100), (200, 100));

        // A quarter of a circle with radius 0.5 on a unit square: π × 0.25 / 4 = π / 16. Counting
        // twice would give π / 8.
        Assert.Equal(MathF.PI / 16, cover.RubbedShare, 0.005f);
        Assert.Equal([Blue, Red, Red], Seen((0.35, 0.35), (0.35, -0.35), (-0.35, 0.35)));
    }

    [Fact]
    public void What_is_off_screen_or_flat_is_not_drawn_and_a_failing_renderer_spoils_nothing_else()
    {
        var failing = new Node("Failing") { X = 20 }.Add(new FailingRenderer());
        Square(Red);
        // Created after red, it would cover red if zero width still drew something.
        Square(Blue).Node.LocalScale = (0, 1);
        Assert.Equal([Red], Seen(Vec2.Zero));
        Assert.Empty(world.TakeFaults());

        // Now in view, it draws before red and fails with a clip still pushed, so red appears only
        // if that clip is undone.
        failing.Node.X = 0;
        Assert.Equal([Red], Seen(Vec2.Zero));
        Assert.Contains("Failing", Assert.Single(world.TakeFaults()));
    }

    [Fact]
    public void A_line_follows_its_points_and_a_trail_follows_its_object_and_dies_away()
    {
        // The node stands at 5, yet the line is seen at x = 1: its points are world positions.
        new Node("Rope") { X = 5 }.Add(new LineRenderer { Points = [(0, 2), (2, 2)], Width = 0.2f, Color = Blue });
        var ball = new Node("Ball").Add(new TrailRenderer { Lifetime = 1, Color = Red }).Node;
        for (var i = 0; i < 20; i++, ball.X += 0.2f)
            world.Step();
        Assert.Equal([Blue, Red], Seen((1, 2), (2, 0)));

        // Longer than the lifetime of 1, so the whole trail has expired.
        world.Run(1.1f);
        Assert.Equal([Color.Black], Seen((2, 0)));
    }

    [Fact]
    public void Ground_fills_under_its_line_in_two_earths_with_grass_on_top_and_follows_a_new_line()
    {
        var ground = new Node("Ground") { X = -1 }.Add(new GroundRenderer
        {
            Points = [(-5, 0), (0, 1), (5, 1)],
            Floor = -4,
            DeepDepth = 1.5f,
            Earth = Red,
            DeepEarth = Blue,
            Grass = Green,
            GrassLight = Green,
        });

        // Above the slope, its grass, the earth under it, the deeper earth, and below the floor.
        Assert.Equal([Color.Black, Green, Red, Blue, Color.Black], Seen((3, 2), (3, 1), (3, 0.2), (3, -2), (3, -4.5)));

        // Assigning new points must rebuild the shape: 0.2 is now open air and the grass sits at
        // -2.
        ground.Points = [(-5, -2), (5, -2)];
        Assert.Equal([Color.Black, Green], Seen((3, 0.2), (3, -2)));
    }

    [Fact]
    public void Ground_many_screens_long_draws_only_the_stretch_in_view_and_that_to_its_edges()
    {
        // A fine zigzag, every point a bend, over ten screens, and a floor far below the view.
        var points = Enumerable.Range(0, 1001).Select(i => new Vec2(-90 + i * 0.18f, i % 2 * 0.04f)).ToList();
        new Node("Ground").Add(new GroundRenderer
        {
            Points = points,
            Floor = -40,
            Earth = Red,
            DeepEarth = Blue,
            Grass = Green,
            GrassLight = Green,
        });
        // Kept by the test so that its stamp count can be read after the frame.
        using var renderer = new FrameRenderer();

        foreach (var x in (float[])[-80, 0, 80])
        {
            camera.Node.X = x;
            Snapshot.Take(renderer, Screen.Width, Screen.Height).Dispose();

            // A screen is a tenth of the line; each piece of each of the two lines takes two stamps.
            Assert.InRange(renderer.StampsDrawn, 1, 2 * 2 * points.Count / 8);
            var (left, right) = (x - camera.ViewSize.X / 2 + 0.05f, x + camera.ViewSize.X / 2 - 0.05f);
            // Looks 0.05 inside both edges, where a stretch cut too tightly would leave gaps.
            Assert.Equal([Green, Green, Red, Blue, Blue], Seen((left, 0), (right, 0), (x, -0.7), (left, -4.9), (right, -4.9)));
        }
    }

    [Fact]
    public void A_line_of_more_pieces_than_one_draw_can_take_is_drawn_to_its_end_below_what_covers_it()
    {
        // A zigzag, so that no piece is merged with the next.
        var points = Enumerable.Range(0, 30_000).Select(i => new Vec2(-3 + i * 0.0002f, i % 2 * 0.05f)).ToList();
        new Node("Rope").Add(new LineRenderer { Points = points, Width = 0.2f, Color = Blue });
        Square(Red, order: 1).Node.X = 1.5f;

        // The points run from x = -3 to 3, so looking at 2.9 shows that the last pieces are drawn
        // too, and red at order 1 still covers them.
        Assert.Equal([Blue, Blue, Red], Seen((-2.9, 0), (2.9, 0), (1.5, 0)));
        Assert.Empty(world.TakeFaults());
    }

    sealed class FailingRenderer : Renderer
    {
        /// <summary>
        /// Follows the node, so moving it decides whether the renderer is skipped as off screen or
        /// gets to fail.
        /// </summary>
        public override Rect Bounds => Rect.FromCenter(Node.Position, Vec2.One);

        protected internal override void Draw(Painter painter)
        {
            // Left unpopped on purpose, to show that a failure half-way does not clip later
            // renderers.
            painter.PushClip(default);
            throw new InvalidOperationException();
        }
    }
}
